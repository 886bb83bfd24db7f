namespace Dawdle.Arcade;

/// <summary>Swaps each sprite for its finer version, where the scene provides one.</summary>
sealed class ChangeQuality : Component
{
    public static void SetQuality(string suffix)
    {
        foreach (var view in Find.All<SpriteView>())
        {
            if (view.Sprite is { } sprite) view.Sprite = Assets.Load<Sprite>($"{sprite.Name.Split('@')[0]}@{suffix}") ?? sprite;
        }
    }

    protected override void OnStart() => SetQuality("HD");
}

/// <summary>Sizes its camera by the screen's proportions.</summary>
sealed class ScaleCamera : Component
{
    public float pixelsToUnits = 100;
    public float baseTargetWidth = 1080;
    public float referenceAspectRatio = 2.1667f;

    protected override void OnStart()
    {
        Device.TargetFrameRate = 300;
        OnFrame();
    }

    protected override void OnFrame()
    {
        const float Aspect = (float)Screen.Width / Screen.Height;
        Need<Camera>().OrthographicSize = baseTargetWidth * (referenceAspectRatio / Aspect) / Aspect / pixelsToUnits * 0.125f;
    }
}

/// <summary>Sizes its camera so that a sprite's pixel is a pixel of the screen.</summary>
sealed class PixelPerfectCamera : Component
{
    public float pixelsToUnits = 100;

    protected override void OnFrame() => Need<Camera>().OrthographicSize = Screen.Height / pixelsToUnits * 0.5f;
}
