namespace Dawdle.Engine;

/// <summary>Pixels at each edge of the screen that the system keeps for itself.</summary>
public readonly record struct Insets(int Left, int Right, int Top, int Bottom);

/// <summary>Plays the phone. Hosts and tests set what it reports and listen to what the game asks of it; all of it lasts one run.</summary>
public static class Device
{
    public const int DefaultVibrationMilliseconds = 400;

    const float ShortToastSeconds = 2;
    const float LongToastSeconds = 3.5f;

    /// <summary>The vibrator starts for this many milliseconds; 0 stops it.</summary>
    public static event Action<int> Vibrated { add => State.Vibrated += value; remove => State.Vibrated -= value; }

    /// <summary>A web address is to be shown in the browser.</summary>
    public static event Action<Uri> LinkOpened { add => State.LinkOpened += value; remove => State.LinkOpened -= value; }

    public static event Action<string> Toasted { add => State.Toasted += value; remove => State.Toasted -= value; }

    public static bool IsMobile { get => State.IsMobile; set => State.IsMobile = value; }
    public static int ApiLevel { get => State.ApiLevel; set => State.ApiLevel = value; }
    public static int MemoryMegabytes { get => State.MemoryMegabytes; set => State.MemoryMegabytes = value; }
    public static Insets Insets { get => State.Insets; set => State.Insets = value; }

    /// <summary>The screen less its insets.</summary>
    public static Rect SafeArea => new(Insets.Left, Insets.Bottom, Screen.Width - Insets.Left - Insets.Right, Screen.Height - Insets.Top - Insets.Bottom);

    /// <summary>Whether the network is there.</summary>
    public static bool IsReachable { get => State.IsReachable; set => State.IsReachable = value; }

    public static bool HasVibrator { get => State.HasVibrator; set => State.HasVibrator = value; }
    public static bool HasGyroscope { get => State.HasGyroscope; set => State.HasGyroscope = value; }
    public static bool HasTorch { get => State.HasTorch; set => State.HasTorch = value; }

    /// <summary>Stays off on a device without a torch.</summary>
    public static bool TorchOn { get => State.TorchOn; set => State.TorchOn = value && HasTorch; }

    /// <summary>Asks that the screen never sleeps.</summary>
    public static bool KeepAwake { get => State.KeepAwake; set => State.KeepAwake = value; }

    /// <summary>Only recorded: 1 lets the window reach into the display's cutout, 2 never does.</summary>
    public static int CutoutMode { get => State.CutoutMode; set => State.CutoutMode = value; }

    /// <summary>Only recorded: game code always sees the whole <see cref="Screen"/>.</summary>
    public static (int Width, int Height) Resolution { get => State.Resolution; set => State.Resolution = value; }

    /// <summary>Only recorded: the game always runs sixty frames a second.</summary>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    /// <summary>Only recorded.</summary>
    public static int VerticalSync { get => State.VerticalSync; set => State.VerticalSync = value; }

    /// <summary>Only recorded: the renderer chooses its own quality.</summary>
    public static int QualityLevel { get => State.QualityLevel; set => State.QualityLevel = value; }

    /// <summary>The message that is showing, if any.</summary>
    public static string? Toast => State.Toast;

    static DeviceState State => World.System<DeviceState>();

    /// <summary>Shows a passing message in place of any other.</summary>
    public static void ShowToast(string text, bool isLong = false)
    {
        (State.Toast, State.ToastFrames) = (text, (int)((isLong ? LongToastSeconds : ShortToastSeconds) * Clock.FramesPerSecond));
        State.Toasted?.Invoke(text);
    }

    public static void Vibrate(long milliseconds = DefaultVibrationMilliseconds) => Vibrate([0, milliseconds]);

    /// <summary>Milliseconds of rest and of vibration in turn, going round again from the index <paramref name="repeatFrom"/> unless that is −1.</summary>
    public static void Vibrate(long[] pattern, int repeatFrom = -1) => State.StartVibration([.. pattern], repeatFrom);

    public static void CancelVibration() => State.CancelVibration();

    /// <summary>Hands an http or https address to the host. Anything else is logged and refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address, so not opened: \"{address}\"");
            return false;
        }
        State.LinkOpened?.Invoke(link);
        return true;
    }

    public static void Quit() => World.Current.QuitRequested = true;
}
