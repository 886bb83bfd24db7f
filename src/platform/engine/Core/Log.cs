namespace Dawdle.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>The game also uses this level for ordinary trace lines, so it is as quiet as the others.</summary>
    Error,

    /// <summary>Something the player should hear of, such as a full disk.</summary>
    Problem,
    Exception,
}

/// <summary>The run's log. Only problems and exceptions reach the console unless the run is verbose.</summary>
public static class Log
{
    public static void Info(string line) => World.Current.Write(LogLevel.Info, line);

    public static void Warning(string line) => World.Current.Write(LogLevel.Warning, line);

    public static void Error(string line) => World.Current.Write(LogLevel.Error, line);

    public static void Problem(string line) => World.Current.Write(LogLevel.Problem, line);

    /// <summary>Records and counts an exception that ended a callback of <paramref name="source"/>.</summary>
    public static void Exception(Exception exception, object? source)
    {
        World.Current.ExceptionCount++;
        World.Current.Write(LogLevel.Exception, $"Exception in scene {Scenes.CurrentName}, {source}: {exception}");
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    /// <inheritdoc cref="Guard(Action?, object?)"/>
    public static void Guard<T>(Action<T>? callback, T argument, object? source)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
