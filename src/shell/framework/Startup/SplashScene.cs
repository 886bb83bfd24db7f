namespace Dawdle.Shell;

/// <summary>The first scene: the game's name and a board of bubbles to pop while the bar fills.</summary>
public static class SplashScene
{
    public const string Name = "Loading";

    internal static void Build()
    {
        PersistentLayer.Build();
        // A real board of bubbles under the light, tipped back a little as if it lay on a desk.
        var stage = new Stage(Palette.Sun).Frame(new(0, 0.25f, 0), 6.45f, pitch: -16);
        stage.Wall(0.36f);
        var canvas = Widgets.Canvas("Splash");
        canvas.Label("Dawdle", 190, weight: FontWeight.ExtraBold).Place(0, 640);
        canvas.Label("Little toys for idle hands", 48, Widgets.QuietInk, FontWeight.SemiBold).Place(0, 480);
        WaitingBubbles.BuildOnBoard(canvas, stage, Vector3.Zero, 5);
        canvas.Label("Pop a few while you wait", 38, Widgets.QuietInk, FontWeight.SemiBold).Place(0, -540);
        canvas.Add(new SplashLoader { fillBar = canvas.ProgressBar(700, Palette.Mint).Place(0, -700).Bar });
    }
}
