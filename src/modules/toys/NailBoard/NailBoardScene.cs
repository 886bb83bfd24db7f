/*
 * Builds a framed plank, an animated hammer, a shutter and three nail patterns, then hands them to
 * a NailHammer, which runs the play. AddSet makes each pattern hidden, and NailHammer shows one at
 * a time. Two layers divide the colliders: one tells the hammer where to strike, the other which
 * nail was hit. Stroke links the scene to the play, since it sets both how far a new nail stands
 * out and how far a hit drives it.
 */
namespace Dawdle.Toys;

/// <summary>A plank with a heart, a star or a smile marked out in nails.</summary>
sealed class NailBoardScene : ModuleScene<GenericModuleHandler>
{
    const int WallLayer = 8;
    const int NailLayer = 9;
    /// <summary>
    /// The depth of the plank's front surface: the plank is 1.3 thick and centred 0.65 behind it.
    /// </summary>
    const float Face = 25;
    const float Stroke = 0.45f;

    public override ModuleCard Card { get; } = new("NailBoard", "Nail Board", Palette.Mint, "Three taps drive a nail home")
    {
        CoinBar = CoinBar.Tap(),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1010), new(1200, 1040)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Frame(new(0, -0.3f, Face), 9.1f, pitch: -20, yaw: 4, fieldOfView: 20).Wall(Face + 1.3f);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.5f, -0.3f, 1));
        var root = stage.Root;
        root.Part("Plank", Shapes.Box(8.6f, 11, 1.3f, 0.2f), Materials.Wood(Timber.Oak, 4.5f, upright: true, varnished: true), new(0, 0, Face + 0.65f));
        // A painted frame round the plank, cut from one piece so that its corners join cleanly, held by a screw at each corner.
        var frame = Outline.Rectangle(9.6f, 12.05f, 0.3f) - Outline.Rectangle(8.5f, 10.95f);
        // The opening, 8.5 by 10.95, is a little smaller than the plank at 8.6 by 11, so the frame
        // covers the plank's edges.
        root.Part("Frame", Shapes.Extrude(frame, 1.6f, 0.2f), Materials.PaintedWood(Palette.Coral, 6, upright: true), new(0, 0, Face + 0.55f));
        foreach (var side in new[] { -1, 1 })
        {
            // The screws sit midway across the frame's border: from 4.25 to 4.8 sideways the
            // middle is about 4.52, and from 5.475 to 6.025 upwards it is 5.75.
            foreach (var end in new[] { -1, 1 }) root.Part("Screw", Shapes.Dome(0.17f, 0.06f).Facing(), Materials.Brass, new(side * 4.52f, end * 5.75f, Face - 0.27f));
        }
        // The hammer goes to the position of the box that was hit, not to the exact point of the
        // tap, so this grid decides where it can land on bare wood.
        foreach (var (_, _, at) in Spread.Grid(8, 10, new(1.05f))) root.Child("Spot", at.AtZ(Face)).OnLayer(WallLayer).Add(new BoxCollider(new(1.05f, 1.05f, 0.1f)));

        var hammer = root.Child("Hammer", new(0.9f, -1.6f, Face - 0.4f));
        // The wrist's offset of (0, -4, -1.1) is undone by the (0, 4, 1.1) given to each hammer
        // below. The hammer therefore turns about a point well away from its own origin, as in a
        // hand.
        var swing = hammer.Child("Swing").Turned(0, 0, 52).Child("Wrist", new(0, -4, -1.1f)).Turned(-24, 0, 0);
        var animator = hammer.Add(new Animator());
        // NailHammer plays this state by name, so the two strings must agree.
        animator.State("hammerN", 0.3f).Turn(swing, (0, new(24, 0, 0)), (0.2f, new(24, 0, 0)), (1, Vector3.Zero));

        // Lets nails be placed by distance along the outline. Twelve nails use fractions 0/12 to
        // 11/12, because 12/12 would come round to the first nail on the closed curve.
        var heart = Spline.Straight([.. Outline.Heart(6.4f).Loops[0].Select(point => point.AtZ())], closed: true);
        // All hammers start hidden, and NailHammer shows the one that HammerNo selects. The wall
        // sound also depends on HammerNo and is chosen only here, which suffices because picking a
        // hammer reloads the scene.
        var toy = manager.Owner.Add(new NailHammer
        {
            Hammer = hammer,
            Hammers = [.. Enumerable.Range(0, ToyHammers.Kinds).Select(kind => ToyHammers.Add(swing, kind, Materials.Metal(Color.Hex(0xA7B0C2), 0.35f)).At(0, 4, 1.1f).Scaled(1.3f).Hidden())],
            HammerAnimation = animator,
            WallMask = Layers.Mask(WallLayer),
            NailMask = Layers.Mask(NailLayer),
            NailZPosition = Stroke,
            TapParticle = Effects.Chips(Color.Hex(0xE8C48C), 1.2f).Bursting(5).Aimed(Vector3.Back).Under(root),
            NailParticle = Effects.Sparks(1.8f).Aimed(Vector3.Back).Under(root),
            WallTapSound = root.Sound(NailHammer.HammerNo == 2 ? Sounds.Squeak : Sounds.WoodKnock, volume: 0.45f),
            NailTapSound = root.Sound(Sounds.HammerNail, volume: 0.6f),
            Counter = Hud.Counter(Icons.Hammer).Place(Anchor.BottomLeft, 712, 170).Text,
            KilThokaHowa = Materials.Chrome,
            Shater = RollerShutter.Add(root, new(0, 5.9f, Face - 1.7f), new(8.8f, 11.4f), 0.6f),
            Tutorial = Hud.TutorialHand().Place(-170, 90),
            NailType =
            [
                AddSet(root, Outline.Heart(6.4f), Palette.Coral, Enumerable.Range(0, 12).Select(nail => heart.PointAt(heart.AtDistance(heart.Length * nail / 12)).XY)),
                AddSet(root, Outline.Star(3.6f), Palette.Sky, Outline.Star(3.6f).Loops[0]),
                AddSet(root, Outline.Circle(3.3f), Palette.Lilac, Spread.Ring(10, 3.3f).Select(place => place.At).Concat([new(-1.1f, 0.6f), new(1.1f, 0.6f)]),
                    Outline.Stroke(0.2f, "M-1.4 -.9 Q0 -2.4 1.4 -.9")),
            ],
        });
        // The picker needs the toy's HammerType as its callback, so the toy is made first and
        // receives the buttons afterwards.
        var picker = Hud.Picker(ToyHammers.Kinds, (cell, kind) => cell.Picture(HammerIcon(kind), 130), toy.HammerType).Place(Anchor.BottomLeft, 330, 170);
        (picker.Selected, toy.AllButtons) = (NailHammer.HammerNo, [.. picker.Options]);
        // NailHammer disables the chosen hammer's button, and all of them during a change. Full
        // alpha keeps them from fading then.
        foreach (var button in toy.AllButtons) button.DisabledAlpha = 1;
    }

    static NoOfNails AddSet(SceneObject root, Outline shape, Color color, IEnumerable<Vector2> places, Outline? extra = null)
    {
        var set = root.Child("Pattern", new(0, 0.1f, Face)).Hidden();
        // A thin inlay of painted wood, whose rounded edge catches the light.
        set.Part("Paint", Shapes.Extrude(shape, 0.18f, 0.06f, 0.3f), Materials.PaintedWood(color.Lighter(0.15f), 8, upright: true), Vector3.Back * 0.08f).Shadowless();
        if (extra is not null) set.Part("Smile", Shapes.Sheet(extra), Materials.Matte(Palette.Ink), Vector3.Back * 0.02f);
        // A stout shank with a point and a flat, thick head, so that a standing nail reads as a nail.
        var mesh = Shapes.Revolve("M0 -1.75 L.13 -1.5 V-.16 L.18 -.09 H.34 V.05 L.28 .1 H0", 0.03f, 0.45f).Facing();
        var nails = places.Select(place =>
        {
            // A new nail starts at -3 * 0.45 - 0.1 = -1.45. Three hits take it to -1, -0.55 and
            // -0.1, so the head ends just proud of the board. The same value goes to
            // ResetNailPosition, which restores it for the next round.
            var at = place.AtZ(-3 * Stroke - 0.1f);
            var nail = set.Part("Nail", mesh, Materials.Iron, at).OnLayer(NailLayer).With(new ResetNailPosition { Position = at });
            // This box travels with the nail and gives the hammer a target there. The one on the
            // nail itself is returned and gets switched off once the nail is home, while this one
            // remains, so a finished nail can still be tapped.
            nail.Child("Spot").OnLayer(WallLayer).Add(new BoxCollider(new(1.1f, 1.1f, 0.3f)));
            return nail.Add(new BoxCollider(new(1.1f, 1.1f, 0.3f), Vector3.Zero));
        }).ToArray();
        return set.Add(new NoOfNails { BX = nails, NailsLenght = nails.Length, kilniklahowa = Materials.Iron });
    }

    /// <summary>
    /// Kind 0 has a head drawn as a path, and the other kinds share a striped block in different
    /// colours.
    /// </summary>
    static Sprite HammerIcon(int kind) => Pictures.Svg(130, 130, $"""
        <g transform="rotate(35 65 65)">
          <rect x="57" y="30" width="16" height="92" rx="8" fill="{(kind == 2 ? Palette.Sun : Color.Hex(0xD9A566))}"/>
          <rect x="54" y="84" width="22" height="40" rx="10" fill="{(kind == 0 ? Palette.Coral : kind == 1 ? Palette.Mint : Palette.Sky)}"/>
          {(kind == 0
            ? $"""<path d="M26 14h16v5h34q24 2 30 30q-12-12-30-9H42v5H26z" fill="{Palette.SoftInk}"/>"""
            : $"""<rect x="28" y="8" width="74" height="42" rx="10" fill="{(kind == 1 ? Color.Hex(0xB97F45) : Palette.Coral)}"/><path d="M42 8v42M88 8v42" stroke="#fff" stroke-width="5"/>""")}
        </g>
        """);
}
