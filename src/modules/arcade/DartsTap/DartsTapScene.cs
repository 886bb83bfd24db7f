/*
 * Builds the stall, the board and the thrower, whose template makes a new dart for each tap. The
 * work of a hit is split in two: DartPin freezes the dart and scores, while the ContactRelay adds
 * the wobble and the stars.
 */
namespace Dawdle.Arcade;

/// <summary>A dartboard at a fairground stall.</summary>
sealed class DartsTapScene : ModuleScene<DartGameModule>
{
    const float Radius = 2.15f;

    public override ModuleCard Card { get; } = new("DartsTap", "Darts", Palette.Coral, "Tap the board to throw")
    {
        TileFrame = Rect.Around(new(540, 990), new(1080, 1080)),
    };

    protected override void Build(Stage stage, DartGameModule manager)
    {
        var stall = new FairStall(stage, Palette.Mint.Darker(0.35f));
        // Darts share this layer, so a new one passes through those already in the board.
        Physics.IgnoreLayers(Layers.IgnoredByRays, Layers.IgnoredByRays);
        var board = Darts.Board(stage.Root, Radius).At(0, 3.3f, 2.2f).Tagged(DartPin.BoardTag);
        board.Add(new HullCollider(Shapes.Cylinder(Radius, 0.4f, 0).Facing().Moved(0, 0, 0.2f)));
        board.Part("Surround", Shapes.Cylinder(Radius + 0.18f, 0.25f, 0.08f, 1.5f).Facing(), Materials.Wood(varnished: true), new(0, 0, 0.25f));
        board.Part("Posts", Shapes.Box(0.25f, 3, 0.2f).Moved(1.1f, -1.8f, 0.5f).BothSides(), Materials.Wood(upright: true));
        foreach (var (index, x) in Spread.Row(3, 0.42f))
        {
            Darts.Dart(stall.Counter, 0.95f, Palette.Rainbow[index * 2]).At(x + 0.25f, 0.17f, 0.75f).Turned(5, 35, 45);
        }
        // DartFire spawns at the camera but aims from its own object, so putting it on the camera
        // makes both the same point. Sound supplies the SoundSource it plays.
        stage.Camera.Owner.Add(new DartFire { bulletObj = new("Dart", Dart), force = 26 }).Sound(Sounds.Whoosh(0.2f, 1400), volume: 0.5f);
    }

    static void Dart(SceneObject dart)
    {
        // Without gravity the dart flies straight to the tapped point.
        var body = new Body { UsesGravity = false, Constraints = Freeze.Rotation };
        dart.OnLayer(Layers.IgnoredByRays).With(body, new SphereCollider(0.04f, new(0, 0, -0.08f)) { Surface = new(9) }, new DartPin()).Sound(Sounds.DartHit);

        // The tail leans out of the line of sight, or nothing but the flights would show.
        var lean = dart.Child("Lean").Turned(Chance.Range(18f, 28f), Chance.Range(-30f, -12f), 0);
        // The spin sits below lean, so the dart turns about its own tilted axis.
        Darts.Dart(lean, 1.45f, Chance.Pick(Palette.Rainbow).Lighter(0.2f)).Add(new ZRotate { speed = 900 });
        dart.Add(new ContactRelay
        {
            Entered = contact =>
            {
                // Any contact turns gravity on, so a dart that misses the board falls, while one
                // stuck in it is kinematic and stays.
                body.UsesGravity = true;
                if (contact.Tag != DartPin.BoardTag) return;
                lean.TweenPunchRotation(new(7, 5, 0), 0.45f, 22);
                Effects.Stars(0.6f).Aimed(Vector3.Back, 80).PlayAt(contact.Point);
            },
        });
    }
}
