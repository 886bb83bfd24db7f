namespace Dawdle.Shell;

/// <summary>The places in the scene list that code relies on.</summary>
public static class BuildIndex
{
    public const int Splash = 0;
    public const int Hub = 1;
    public const int FirstModule = 2;

    /// <summary>The module that stands still until it is first touched.</summary>
    public const int StartsPaused = 35;

    /// <summary>The last one that the random button may draw.</summary>
    public const int LastRandom = 44;
}
