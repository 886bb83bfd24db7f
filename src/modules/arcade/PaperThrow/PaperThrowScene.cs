/*
 * Sets up the paper game: the room, the bin, the thrower at desk height, and the response to a
 * hit. Each ball carries a BallUIHandler, which names the tag of the bin's inner trigger and the
 * module that keeps score; the module's Scored callback then plays the sounds, the stars and the
 * bin's bounce.
 */
namespace Dawdle.Arcade;

/// <summary>Crumpled paper, lobbed from a desk into the office bin.</summary>
sealed class PaperThrowScene : ModuleScene<DustBinModule>
{
    const float Radius = 0.27f;
    const float BinHeight = 2;
    const float BinRadius = 1.02f;
    const int Staves = 14;

    public override ModuleCard Card { get; } = new("paperthrow", "Paper Toss", Palette.Sky, "Flick the paper at the bin")
    {
        TileFrame = Rect.Around(new(540, 800), new(1080, 1000)),
    };

    protected override void Build(Stage stage, DustBinModule manager)
    {
        stage.View(new(0, 5.2f, -5.5f), new(0, 1.8f, 4), 44);
        stage.Ambience.ShadowArea = (new(0, 1, 3), 6.5f);
        OfficeArt.Build(stage.Root);
        var bin = AddBin(stage.Root.Child("Bin", new(0, 0, 4.5f)));
        var paper = Cache.Get(() => Shapes.Sphere(Radius, 0.5f).Lumpy(0.12f, 0.11f).Faceted());
        ThrowRig.Mount(stage, new ShooterPaperThrow
        {
            ballTemplate = [new("Paper", ball =>
            {
                ball.Showing(paper, Materials.Matte(Color.White)).AsBall(Radius, 0.08f, Sounds.PaperRustle).Add<BallUIHandler>();
                ball.Need<Body>().AngularDrag = 1.2f;
            })],
            throws = stage.Root.Add<PaperThrowBall>(),
            PlayAudio = stage.Root.Sound(Sounds.Whoosh(0.3f, 1200), volume: 0.5f),
            targetZ = 10.5f,
            shotPowerMin = 5.3f,
            shotPowerMax = 8.1f,
            offsetY = 38,
        }, new(0, OfficeArt.DeskHeight + Radius, -1), Radius);

        var sound = bin.Sound(volume: 0.6f);
        manager.Scored = () =>
        {
            sound.PlayOneShot(Sounds.TinClang, 0.6f);
            sound.PlayOneShot(Sounds.Correct);
            Effects.Stars(1.4f).PlayAt(bin.Position + Vector3.Up * BinHeight);
            // Only the visible child bounces; the staves and the trigger are its siblings and keep
            // their size. The name must match the one given in AddBin.
            bin.FindChild("Look")!.TweenPunchScale(0.06f, 0.3f);
        };
    }

    static SceneObject AddBin(SceneObject bin)
    {
        const float foot = 0.76f;
        var look = bin.Child("Look");
        var paint = Materials.Enamel(Palette.Coral);
        // Half a cross-section, with x as radius and y as height: out along the bottom, up the
        // outer side, in by 0.06, and back down to a floor 0.1 thick.
        Vector2[] wall = [new(0, 0), new(foot, 0), new(BinRadius, BinHeight), new(BinRadius - 0.06f, BinHeight), new(foot - 0.06f, 0.1f), new(0, 0.1f)];
        look.Part("Body", Shapes.Revolve(wall, ridges: 22, ridgeDepth: 0.04f), paint);
        look.Part("Liner", Shapes.Cup(foot - 0.09f, BinRadius - 0.1f, BinHeight - 0.08f, 0.02f, 0.6f), Materials.Matte(Palette.SoftInk), new(0, 0.08f, 0));
        look.Part("Rim", Shapes.Torus(BinRadius - 0.03f, 0.085f), Materials.Chrome, new(0, BinHeight, 0));
        look.Part("Foot", Shapes.Torus(foot, 0.07f, 0.7f), Materials.Chrome, new(0, 0.07f, 0));
        var badge = look.Part("Badge", Shapes.Extrude(Outline.Circle(0.36f), 0.06f), Materials.Plastic(Palette.Paper), new(0, 1.05f, -0.92f)).Turned(-7, 0, 0);
        var arrow = Outline.Stroke(0.06f, new(-0.13f, 0.13f), new(0.06f, 0.13f)) + Outline.Regular(3, 0.1f).Turned(-90).Moved(0.09f, 0.13f);
        badge.Part("Arrows", Shapes.Sheet(arrow.Around(3)), Materials.Matte(Palette.Mint.Darker(0.3f)), new(0, 0, -0.035f));

        for (var stave = 0; stave < Staves; stave++)
        {
            // The staves stand at a mean distance of 0.81, where fourteen need a width of only
            // 0.37 to meet. The 9 degree lean takes their tops out to about 0.97, where they need
            // 0.44, so 0.45 leaves no gap.
            bin.Child("Side").Turned(0, stave * 360f / Staves, 0)
                .Barrier("Stave", new(0.45f, BinHeight, 0.1f), new(0, BinHeight / 2, (foot + BinRadius) / 2 - 0.08f)).Turned(9, 0, 0);
        }

        // The box spans y from 0.1 to 1.5, so a ball of radius 0.27 must bring its centre down to
        // about 1.77, below the rim at 2, before it touches.
        bin.Child("Inside", new(0, 0.8f, 0)).Tagged(BallUIHandler.BinTag).Add(new BoxCollider(new(0.9f, 1.4f, 0.9f)) { IsTrigger = true });
        return bin;
    }
}
