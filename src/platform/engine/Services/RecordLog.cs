namespace Dawdle.Engine;

/// <summary>Writes a reporting service's records to the log, keeping those sent before the service has started.</summary>
sealed class RecordLog(string service)
{
    readonly Queue<string> waiting = new();

    public bool HasStarted { get; private set; }

    public void Start()
    {
        HasStarted = true;
        while (waiting.TryDequeue(out var line)) Log.Info(line);
    }

    public void Send(string name, params (string Name, object Value)[] fields)
    {
        var line = $"{service}: {name}" + string.Concat(fields.Select(field => FormattableString.Invariant($" {field.Name}={field.Value}")));
        if (HasStarted) Log.Info(line);
        else waiting.Enqueue(line);
    }
}
