namespace Dawdle.Shell;

/// <summary>Lets the picture reach into a phone's display cutout, where the system allows it.</summary>
public sealed class AndroidNotchHandler : Component
{
    public const int CUTOUT_MODE_SHORT_EDGES = 1;
    public const int CUTOUT_MODE_NEVER = 2;

    const int FirstApiWithCutouts = 28;

    int mode;

    public void SetRenderBehindNotch(bool enabled)
    {
        if (!Utility.IsMobilePlatform() || Device.ApiLevel < FirstApiWithCutouts) return;
        mode = enabled ? CUTOUT_MODE_SHORT_EDGES : CUTOUT_MODE_NEVER;
        World.Current.Post(ApplyAttributes);
    }

    protected override void OnStart() => SetRenderBehindNotch(true);

    void ApplyAttributes() => Device.CutoutMode = mode;
}
