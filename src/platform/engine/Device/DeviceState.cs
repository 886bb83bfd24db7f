/*
 * Holds what Device reports during one run, and times its toast and vibration pattern. Starting a
 * vibration takes the steps due at once. After that each Output phase, which also comes while the
 * game is held, counts the toast down by one frame and moves the pattern on.
 */
namespace Dawdle.Engine;

/// <summary>What stands behind <see cref="Device"/>: a recent, well-equipped phone that is online.</summary>
sealed class DeviceState : WorldSystem
{
    public Action<int>? Vibrated;
    public Action<Uri>? LinkOpened;
    public Action<string>? Toasted;
    public bool IsMobile = true;
    public int ApiLevel = 34;
    public int MemoryMegabytes = 8192;
    public Insets Insets;
    public bool IsReachable = true;
    public bool HasVibrator = true;
    public bool HasGyroscope = true;
    public bool HasTorch = true;
    public bool TorchOn;
    public bool KeepAwake;
    public int CutoutMode;
    public (int Width, int Height) Resolution = (Screen.Width, Screen.Height);
    public int TargetFrameRate = -1;
    public int VerticalSync = 1;
    public int QualityLevel = 2;
    public string? Toast;
    public int ToastFrames;

    long[] pattern = [];
    int repeatFrom;
    int nextStep;
    float millisecondsLeft;

    public void StartVibration(long[] steps, int repeat)
    {
        if (!HasVibrator) return;

        // A repeating part of no length would never end.
        var canRepeat = repeat >= 0 && steps.Skip(repeat).Any(step => step > 0);
        (pattern, repeatFrom, nextStep, millisecondsLeft) = (steps, canRepeat ? repeat : -1, 0, 0);
        TakeDueSteps();
    }

    public void CancelVibration()
    {
        // An empty pattern ends the loop in TakeDueSteps, even for one that was repeating.
        pattern = [];
        Vibrated?.Invoke(0);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Output) return;
        if (Toast is not null && --ToastFrames <= 0) Toast = null;
        millisecondsLeft -= 1000 * Clock.RealDelta;
        TakeDueSteps();
    }

    void TakeDueSteps()
    {
        while (millisecondsLeft <= 0 && nextStep < pattern.Length)
        {
            var length = (int)Math.Clamp(pattern[nextStep], 0, int.MaxValue);
            // Even indexes are rests, so [0, 400] passes its empty rest and reports 400 in the
            // same call.
            if (nextStep % 2 == 1 && length > 0) Vibrated?.Invoke(length);
            // Adding carries a frame's overshoot into the next step, so long patterns don't drift:
            // 10 ms late into a 100 ms step leaves 90.
            millisecondsLeft += length;
            if (++nextStep == pattern.Length && repeatFrom >= 0) nextStep = repeatFrom;
        }
    }
}
