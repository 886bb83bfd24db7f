/*
 * Builds a present and, for each of the three variations, a bunch of fourteen balloons whose
 * strings meet at one knot. The callback gives the bunch its balloonhandler and sound, chooses a
 * mesh for the variation, and then lets Balloon add the children. The handler lists those children
 * when it starts and ends the toy once its list is empty. Each balloon carries a tag for
 * TouchRaycast, a collider and a hidden burst effect that plays when it is shown.
 */
namespace Dawdle.Toys;

/// <summary>A bunch of balloons tied to a present: rubber ones, foil hearts or foil stars.</summary>
sealed class BalloonPopScene : ModuleScene<BallonsPopModule>
{
    /// <summary>
    /// Places are given in stage space while the balloons hang under a bunch at this point, so
    /// Build subtracts it: (0.1, 4, 1.5) becomes (0.1, 7.75, 1.5).
    /// </summary>
    static readonly Vector3 Knot = new(0, -3.75f, 0);

    /// <summary>The middle of each balloon, from the back of the bunch to its front.</summary>
    static readonly Vector3[] Places =
    [
        new(-1.5f, 3.6f, 1.3f), new(0.1f, 4, 1.5f), new(1.65f, 3.5f, 1.3f), new(-2.55f, 2.1f, 0.7f), new(2.55f, 1.95f, 0.7f),
        new(-0.85f, 2.4f, 0), new(0.9f, 2.35f, -0.1f), new(-2.35f, 0.2f, 0.4f), new(2.35f, 0.1f, 0.4f), new(-1.35f, 0.75f, -1),
        new(1.4f, 0.7f, -1.1f), new(-1.15f, -0.95f, 0.1f), new(1.2f, -1, 0.2f), new(0, 0.45f, -2.2f),
    ];

    /// <summary>
    /// One row for each variation. Balloons cycle through their row, so in the last one balloon 13
    /// takes entry 13 % 4 = 1, the sky blue.
    /// </summary>
    static readonly Color[][] Colors =
    [
        [.. Palette.Rainbow],
        [Palette.Coral, Palette.Rose, Color.Hex(0xF0506E), Palette.Rose.Lighter(0.5f)],
        [Palette.Sun, Palette.Sky, Palette.Lilac, Palette.Mint],
    ];

    public override ModuleCard Card => new("BalloonPop", "Balloons", Palette.Lilac, "Burst every balloon")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 1170), new(1150, 1150)),
    };

    protected override void Build(Stage stage, BallonsPopModule manager)
    {
        stage.Frame(Vector3.Zero, 6.5f, pitch: 8).Room(Knot.Y - 1.05f, 4);
        stage.Ambience.Intensity = 1.2f;
        stage.DispatchTaps();
        // The box is 1 high and centred at -4.3, so its underside meets the room's floor at -4.8.
        Present(stage.Root.Child("Present", Knot + Vector3.Down * 0.55f).Turned(0, 32, 0));
        manager.Variations((root, index) =>
        {
            // The handler counts each direct child as a balloon, so anything else put under the
            // bunch would keep the toy from ending.
            var bunch = root.Child("Bunch", Knot).With(new balloonhandler { blastSFX = Sounds.BalloonBurst });
            // The handler asks for a SoundSource on this object when it starts.
            bunch.Sound();
            // The rubber shape stands on its knot, so it is lowered by Middle to centre its widest
            // part before scaling. That leaves its knot 1.5 * 0.88 = 1.32 below the centre.
            var mesh = index switch
            {
                0 => PartyBalloon.Shape(0.85f).Moved(0, -PartyBalloon.Middle, 0).Scaled(0.88f),
                1 => Shapes.Pillow(Outline.Heart(2.1f), 1.05f, 0.65f),
                _ => Shapes.Pillow(Outline.Star(1.3f, inner: 0.58f).Rounded(0.12f), 0.9f, 0.65f),
            };
            foreach (var (i, place) in Places.Index()) Balloon(bunch, mesh, Colors[index][i % Colors[index].Length], place - Knot, foil: index > 0);
        });
    }

    /// <summary>Its origin is where the string is tied, so that it sways about there.</summary>
    static void Balloon(SceneObject bunch, Mesh mesh, Color color, Vector3 at, bool foil)
    {
        var balloon = bunch.Child("Balloon").Tagged(TouchRaycast.BalloonTag).With(new SphereCollider(0.98f, at));
        PartyBalloon.Burst(balloon.Child("Burst", at).Hidden(), color, 1.2f);
        var material = foil ? Cache.Get(color, () => Materials.Metal(color, 0.22f) with { Metallic = 0.25f, Coat = 1 }) : Materials.Candy(color);
        // Balloons lean away from the middle: at x = 2.55 the turn is about -18 degrees, which
        // tips the top to the right.
        var skin = balloon.Part("Skin", mesh, material, at).Turned(0, 0, -at.X * 7).Shadowless();
        // Follows the lean down to the balloon's underside, so the string still meets it. The foil
        // shapes are shorter below their centre than the rubber one.
        var neck = at + skin.LocalRotation * Vector3.Down * (foil ? 0.7f : 1.3f);
        // The middle point has half the height but only 0.36 of the sideways distance, so the
        // string bows instead of running straight.
        var cord = Shapes.Tube([default, neck * new Vector3(0.36f, 0.5f, 0.5f), neck], 0.016f, 0.3f);
        balloon.Part("String", cord, Materials.Flat(Color.White)).Shadowless();
        balloon.IdleRock(new(0.8f, 0, 1.2f), Chance.Range(3, 5f), Chance.Value);
    }

    static void Present(SceneObject box)
    {
        var (paper, ribbon) = (Materials.Plastic(Palette.Mint), Materials.Plastic(Palette.Coral));
        box.Part("Box", Shapes.Box(1.4f, 1, 1.4f, 0.06f), paper);
        box.Part("Lid", Shapes.Box(1.54f, 0.28f, 1.54f, 0.06f), paper, new(0, 0.38f, 0));
        box.Part("Ribbon", Shapes.Box(0.28f, 1.06f, 1.58f, 0.03f).Around(4), ribbon, new(0, 0.02f, 0));
        box.Part("Bow", Shapes.Torus(0.24f, 0.08f, 0.5f).Facing().Scaled(1.4f, 0.8f, 1.6f).Moved(0.36f, 0, 0).Turned(0, 0, 25).BothSides(), ribbon, new(0, 0.58f, 0));
    }
}
