namespace Dawdle.Desktop;

/// <summary>Says how many frames of game code are due, so that there are sixty a second however fast pictures are drawn.</summary>
sealed class FramePacer
{
    /// <summary>Beyond this the game slows down rather than fall ever further behind.</summary>
    public const int MaxFramesPerPicture = 6;

    /// <summary>A frame may run this much early, or a 60 Hz display's jitter would alternate between no frame and two.</summary>
    const double Leeway = 0.2;

    double framesRun;

    public int Due(TimeSpan elapsed)
    {
        var due = Math.Max(0, (int)(elapsed.TotalSeconds * Clock.FramesPerSecond + Leeway - framesRun));
        framesRun += due;
        return Math.Min(due, MaxFramesPerPicture);
    }
}
