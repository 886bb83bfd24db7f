namespace Dawdle.Shell;

/// <summary>Newer systems draw their bars over the game, so it gives up the pixels at the right and the bottom.</summary>
public sealed class CutoutFix : Component
{
    const int FirstEdgeToEdgeApi = 35;

    public void SetWindowInsets()
    {
        try
        {
            PostInsets();
        }
        catch (Exception exception)
        {
            Log.Error("Failed to apply safe area insets: " + exception.Message);
        }
    }

    protected override void OnStart() => SetWindowInsets();

    static void PostInsets()
    {
        if (Device.ApiLevel < FirstEdgeToEdgeApi)
        {
            Log.Info("API level is less than 35, no need to adjust insets.");
            return;
        }
        World.Current.Post(static () =>
        {
            var (left, right, top, bottom) = Device.Insets;
            Log.Info($"Insets - Left: {left}, Right: {right}, Top: {top}, Bottom: {bottom}");
            Device.Resolution = (Screen.Width - right, Screen.Height - bottom);
        });
    }
}
