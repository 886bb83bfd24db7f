/*
 * Builds the nail salon and wires its controls to the NailPainter. Build makes the polish, the
 * brush and the buttons, and AddHand makes a hand for each variation and enlists its nails with
 * both brushes and with the reset list. The picker's colour is the one source of paint colour: a
 * swatch sets it, and the manager copies it each frame to the brushes, the polish and the markers.
 * InHand moves the brush with the finger, while the Brush components on the same object do the
 * painting.
 */
namespace Dawdle.Craft;

/// <summary>A hand held out over a towel, with round, almond or square nails, and a bottle of polish.</summary>
sealed class NailPaintingScene : ModuleScene<NailPainter>
{
    /// <summary>
    /// One for each of the card's three variations, which also choose the nails' shape and the
    /// ring's gem.
    /// </summary>
    static readonly Color[] Skins = [Color.Hex(0xFFD3B5), Color.Hex(0xB57A52), Color.Hex(0xE8B488)];
    static readonly Color[] Polishes = [Color.Hex(0xE8385A), Palette.Rose, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Ink];

    /// <summary>
    /// Read twice, for the hand's limbs and for the nails, so that a nail follows its finger when a
    /// number here changes.
    /// </summary>
    static readonly (Vector3 Root, Vector3 Tip, float Radius)[] Fingers =
    [
        (new(-1.5f, -5.2f, 0), new(-3.9f, -2, -0.1f), 0.8f), (new(-1.2f, -2, 0), new(-2.1f, 3.2f, 0), 0.74f), (new(0.3f, -1.8f, 0), new(0, 4.2f, 0), 0.76f),
        (new(1.7f, -2, 0), new(2, 3.4f, 0), 0.72f), (new(2.8f, -2.7f, 0), new(3.8f, 1.3f, 0), 0.64f),
    ];

    public override ModuleCard Card { get; } = new("NailPainting", "Nail Salon", Palette.Rose, "Brush the polish on")
    {
        Variations = 3,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(540, 1000), new(1240, 1240)),
    };

    protected override void Build(Stage stage, NailPainter manager)
    {
        stage.Flat(9.6f, new(0, 0.9f)).Wall(1.3f);
        var root = stage.Root;
        root.Part("Towel", Shapes.Slab(10, 12, 0.3f, 0.8f), Materials.Felt(Color.White), new(0, -0.2f, 1.15f));
        // The empty "with" makes a copy for this scene, since the manager rewrites its colour
        // every frame. Bottle and bristles share the copy and so change together.
        var polish = manager.mat = Materials.Enamel() with { };
        var bottle = root.Part("Bottle", Shapes.Box(1.5f, 1.5f, 1, 0.45f, 0.6f), polish, new(-3.8f, 4.3f, 0.4f)).Turned(0, 0, 12);
        bottle.Part("Glass", Shapes.Box(1.75f, 1.8f, 1.2f, 0.55f, 0.6f), Materials.Glass()).Part("Neck", Shapes.Cylinder(0.36f, 0.6f, detail: 0.6f), Materials.Gold, Vector3.Up * 1.1f);

        var brush = root.Child("Brush").With(new NailPainterResetBrush { x = 3.3f, Y = 2.9f, Z = -1.6f });
        var wand = brush.Part("Bristles", Shapes.Ellipsoid(0.22f, 0.45f, 0.12f, 0.5f).Moved(0, 0.3f, 0), polish).Turned(-20, 0, -18);
        wand.Part("Stem", Shapes.Cylinder(0.08f, 0.9f, detail: 0.4f), Materials.Plastic(Color.White), Vector3.Up * 1.1f);
        wand.Part("Cap", Shapes.Cone(0.42f, 1.7f, 0.3f), Materials.Gold, Vector3.Up * 2.3f);
        // True wherever the pointer is off the interface, not only over the hand. Without it, a
        // tap on a swatch could also paint what lies behind.
        bool OnTheHand() => !Engine.Ui.IsUnderPointer();
        manager.paintBrush = brush.Add(new Brush { Radius = 0.42f, Projects = false, When = OnTheHand });
        manager.paintBrush2 = brush.Add(new Brush { Radius = 0.3f, When = OnTheHand });
        brush.Add(new InHand(manager.paintBrush, brush.Sound(Sounds.BrushStroke)));
        // Both brushes have to exist before a hand is built, because AddHand adds each nail to
        // their surfaces.
        manager.Variations((hand, index) => AddHand(hand, index, manager));

        var swatches = Hud.Swatches(Polishes, index => manager.picker.Color = Polishes[index], 92).Place(Anchor.Top, -70, -365);
        manager.ResetBtn = Hud.RoundButton(Icons.Eraser, () =>
        {
            // Stays off for resetTime + 2, which is 4 seconds with the default, while the paint is
            // cleared after a quarter of a second.
            manager.ResetBtn.Interactable = false;
            manager.ResetPosition(true);
            manager.ResetPaint();
            Mixer.PlayOneShot(Sounds.Cloth);
            // Hiding and showing the brush runs NailPainterResetBrush, which puts it back at its
            // starting place.
            brush.SetActive(false).SetActive(true);
        }).Place(Anchor.TopRight, -100, -365);
        manager.buttonselector = swatches.Owner.Patch(0, 0, Polishes[0], 48).Stretched();
        manager.buttonselector.Outline = 5;
        // The white lasts only until the manager's first frame, which gives it the picker's
        // colour.
        manager.nob = manager.ResetBtn.Owner.Disc(40, Color.White).Place(Anchor.TopRight, -14, -14);
        manager.picker = manager.nob.Owner.Disc(24, Polishes[0]);
    }

    static void AddHand(SceneObject root, int variation, NailPainter manager)
    {
        var hand = new Blob(Skins[variation], 0.5f).Egg(new(0.6f, -4, 0.1f), new(2.9f, 3, 0.9f))
            .Limb(new(0.6f, -6, 0.4f), new(0.8f, -10, 0.9f), 1.3f).Egg(new(0.7f, -8, 0.3f), new(2, 3, 1)).Blend(0.25f);
        foreach (var (from, tip, radius) in Fingers) hand.Limb(from, tip, radius * 1.06f, radius);
        root.Part("Hand", hand.ToMesh(1.1f), Materials.Skin());
        // A knitted cuff where the arm leaves the picture, and a ring tipped enough to be seen round the finger.
        root.Part("Cuff", Shapes.Cylinder(1.75f, 3, 0.5f, ridges: 28), Materials.Felt(Palette.Lilac), new(0.78f, -9.6f, 0.3f)).Turned(0, 0, 3);
        root.Part("Ring", Shapes.Torus(0.76f, 0.13f, 0.6f), Materials.Gold, new(1.83f, 0.2f, 0)).Turned(24, 0, -3)
            .Part("Gem", Shapes.Sphere(0.36f, 0.25f).Faceted(), Materials.Candy(Palette.Rainbow[variation + 2]), Vector3.Back * 0.85f);

        // All three are 1.44 wide and drawn with the free end towards +y, which the turn below
        // relies on.
        var shape = variation switch
        {
            0 => Outline.Rectangle(1.44f, 2.1f, 0.7f),
            1 => Outline.Path("M-.72 -.4 C-.72 -1.3 .72 -1.3 .72 -.4 Q.72 1 0 1.7 Q-.72 1 -.72 -.4 Z").Rounded(0.16f),
            _ => Outline.Path("M-.72 -.4 C-.72 -1.3 .72 -1.3 .72 -.4 L.66 1.5 H-.66 Z").Rounded(0.2f),
        };
        foreach (var (from, tip, radius) in Fingers)
        {
            // On the last joint, ending just short of the tip, and thin enough to lie on the finger rather than sit on it.
            var along = Vector3.Normalize(tip - from);
            // The outline points up, at 90 degrees, so the finger's angle less 90 lines it up. The
            // first finger runs by (-2.4, 3.2), about 127 degrees, and its nail turns by 37. The
            // chain ends in Add, so the variable holds the canvas and not the scene object.
            var nail = root.Part("Nail", Shapes.Pillow(shape, 0.5f, 0.38f).PictureMapped(), Materials.Enamel(Color.Hex(0xFFF1EE)),
                    tip - along * radius * 0.55f + Vector3.Back * radius * 0.86f)
                .Turned(0, 0, (tip - from).XY.Angle - 90).Scaled(radius * 0.95f).Add(new PaintCanvas { Resolution = 80 });
            manager.inkreset.Add(nail);
            manager.paintBrush.Surfaces.Add(nail);
            manager.paintBrush2.Surfaces.Add(nail);
        }
    }

    /// <summary>Carries the brush with the finger, and strokes audibly while it is on a nail.</summary>
    sealed class InHand(Brush paint, SoundSource stroke) : Gesture
    {
        protected override void OnFingerUpdate(Finger finger)
        {
            // Only x and y follow the finger; z keeps the height the brush was given at its
            // starting place.
            Owner.Position = Camera.Main.ScreenToWorld(finger.Position) with { Z = Owner.Position.Z };
            // A resting finger is silent, and a stroke that is still sounding is left to finish
            // instead of starting again at every update.
            if (paint.IsTouching && finger.Delta != Vector2.Zero && !stroke.IsPlaying) stroke.Play();
        }
    }
}
