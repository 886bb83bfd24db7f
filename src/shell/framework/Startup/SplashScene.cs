namespace Dawdle.Shell;

/// <summary>The first scene: the game's name and a board of bubbles to pop while the bar fills.</summary>
public static class SplashScene
{
    public const string Name = "Loading";

    internal static void Build()
    {
        PersistentLayer.Build();
        _ = new Stage(Palette.Sun);
        var canvas = Widgets.Canvas("Splash").With(new Image { Color = Palette.Paper });
        canvas.Label("Dawdle", 190, weight: FontWeight.ExtraBold).Place(0, 560);
        canvas.Label("Little toys for idle hands", 48, Widgets.QuietInk, FontWeight.SemiBold).Place(0, 400);
        WaitingBubbles.Build(canvas.Card(900, 762, radius: 96).Place(0, -90), 5, 120);
        canvas.Label("Pop a few while you wait", 38, Widgets.QuietInk, FontWeight.SemiBold).Place(0, -560);
        canvas.Add(new SplashLoader { fillBar = canvas.ProgressBar(700, Palette.Mint).Place(0, -720).Bar });
    }
}
