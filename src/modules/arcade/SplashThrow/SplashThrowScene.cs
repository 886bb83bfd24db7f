namespace Dawdle.Arcade;

/// <summary>A framed canvas to pelt with paint.</summary>
sealed class SplashThrowScene : ModuleScene<GenericModuleHandler>
{
    public override ModuleCard Card { get; } = new("SplashThrow", "Paint Splash", Palette.Rose, "Tap the canvas to throw paint") { CoinBar = CoinBar.Tap(0.02f) };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        const float radius = FairStall.BallRadius;
        var stall = new FairStall(stage, Palette.Mint.Darker(0.2f));
        var canvas = stage.Root.Part("Canvas", Shapes.Quad(4.7f, 3.8f), Materials.Matte(Color.White), FairStall.Table + Vector3.Up * 2.08f);
        canvas.With(new BoxCollider(new(4.7f, 3.8f, 0.3f), new(0, 0, 0.15f)), new PaintCanvas { Resolution = 768 });
        canvas.Part("Frame", Shapes.Extrude(Outline.Rectangle(5.06f, 4.16f, 0.1f).Border(0.22f), 0.22f), Materials.Gold);

        var paint = Materials.Slime(Palette.Coral) with { };
        // The pot and the ball in hand are a hundred pixels or so across: two dozen sides keep them round. The pot's parts share
        // their sides, so that the paint's rim stays hidden in the wall and the band clear of it.
        const float Detail = 0.65f;
        var pot = stall.Counter.Part("Pot", Shapes.Cup(0.28f, 0.3f, 0.44f, 0.03f, Detail), Materials.Steel, new(1, 0.1f, 0.95f));
        pot.Part("Paint", Shapes.Cylinder(0.275f, 0.04f, detail: Detail), paint, new(0, 0.41f, 0));
        pot.Part("Band", Shapes.Cylinder(0.305f, 0.2f, detail: Detail), paint, new(0, 0.2f, 0));
        var shooter = stall.Mount(new ShooterSplashThrow
        {
            ballTemplate = [new("Paint ball", ball => ball.Showing(Shapes.Sphere(radius, Detail), Materials.Slime(Color.White) with { })
                .AsBall(radius, 0).Add<ShotSplashBall>())],
            powerToRoll = 1.05f,
            mat = paint,
            RandomColors = [.. Palette.Rainbow],
            wait = 1,
            Tuturial = Hud.TutorialHand().Place(0, 0),
            Shater = stall.Shutter(),
        });
        Hud.RoundButton(Icons.Restart, shooter.Restart).Place(Anchor.Bottom, 0, 130);
    }
}
