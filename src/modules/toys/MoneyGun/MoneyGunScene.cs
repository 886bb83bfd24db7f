namespace Dawdle.Toys;

/// <summary>A gun loaded with play money, over a heap of it, with a choice of finishes and notes.</summary>
sealed class MoneyGunScene : ModuleScene<MoneyGunModule>
{
    static readonly PlayMoney[] Currencies = [new(Color.Hex(0x6CCB7E), "100"), new(Palette.Sky, "200"), new(Palette.Rose, "500")];
    static readonly PlayMoney[] SmallChange = [new(Palette.Sun, "50"), new(Palette.Lilac, "20")];

    public override ModuleCard Card { get; } = new("MoneyGun", "Money Gun", Palette.Lilac, "Hold to spray, drag to aim")
    {
        Variations = 3,
        CoinBar = CoinBar.Both(),
        LockedBehindVideo = true,
        TileFrame = Rect.Around(new(540, 1080), new(1080, 1080)),
    };

    protected override void Build(Stage stage, MoneyGunModule manager)
    {
        stage.Front(Vector3.Zero, 8, wallBehind: 4);
        var currency = Currencies[manager.StoredVariation];
        AddHeap(stage.Root.Child("Heap", new(0, -3.7f, 2)).Turned(-24, 0, 0), currency);

        var pivot = stage.Root.Child("Mount", new(-0.8f, 0.7f, -1)).Turned(Quaternion.Euler(-22, 0, 0) * Quaternion.Euler(-20, 70, 0)).Child("Aim");
        var gun = pivot.Child("Gun").Turned(0, -90, 0);
        var money = pivot.Child("Money", new(0, 0.55f, 3.2f));
        money.Sound(Sounds.BanknoteLoop, loop: true);
        manager.MoneyThrowParticle = money.Add(Stream());
        manager.MoneyTHrowMaterials = [.. Currencies.Select(note => note.Material)];

        Color[] colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Ink];
        Material[] finishes = [Materials.Enamel(colors[0]), Materials.Gold, Materials.Enamel(colors[2]), Materials.Enamel(colors[3])];
        var (body, grip) = AddGun(gun, finishes[0], manager.MoneyThrowParticle);
        var script = pivot.Add(new RotateScript
        {
            minX = -30,
            maxX = 25,
            MinY = -60,
            MaxY = 25,
            Money = money,
            RestrictedArea = stage.Camera.ScreenToWorld(new Vector2(0, 500), 10).Y,
            RestrictedArea2 = stage.Camera.ScreenToWorld(new Vector2(0, 1700), 10).Y,
            AS = pivot.Sound(Sounds.Ratchet),
            Gun = gun,
            MR = body,
            MR1 = grip,
        });

        var swatches = Hud.Swatches(colors, index =>
        {
            script.ChangeGun(finishes[index]);
            script.GunNoFunction(index);
        }, 92).Place(Anchor.Bottom, -255, 405);
        script.Btns = [.. swatches.Options];
        (script.gun2, script.gun3, script.gun4) = (script.Btns[1], script.Btns[2], script.Btns[3]);
        foreach (var button in script.Btns) button.DisabledAlpha = 1;

        PlayMoney[] notes = [currency, .. SmallChange];
        Hud.Picker([.. notes.Select(note => note.Picture)], index => script.SetCurency(notes[index].Material), 124).Place(Anchor.Bottom, 262, 405);
    }

    static Particles Stream() => new()
    {
        Loop = true,
        Rate = 30,
        Emitter = Emitter.Cone(52, 0.1f),
        Direction = new(-0.15f, 0.55f, 0.82f),
        Facing = ParticleFacing.Tumbling,
        Aspect = PlayMoney.Aspect,
        Size = 0.72f,
        Speed = (7, 16),
        Drag = 2.2f,
        Gravity = 9,
        Flutter = 2.2f,
        Spin = (90, 260),
        Life = (2.2f, 2.6f),
        SizeOverLife = Curve.Linear((0, 0.6f), (0.06f, 1), (0.88f, 1), (1, 0)),
    };

    /// <summary>The gun points along x and shows its flank to the viewer.</summary>
    static (Model Body, Model Grip) AddGun(SceneObject gun, Material finish, Particles stream)
    {
        var dark = Materials.Rubber(Palette.Ink);
        var flank = Outline.Path("M-2.2 -.7 H2.3 L3.3 .1 V1.1 H-2.2 Z").Rounded(0.35f);
        var body = gun.Part("Body", Shapes.Extrude(flank, 2.1f, 0.25f), finish);
        var handle = Outline.Path("M-1.6 -.4 H-.1 L-.7 -3.3 H-2.2 Z").Rounded(0.35f);
        var grip = gun.Part("Grip", Shapes.Extrude(handle, 1.1f, 0.35f), finish);
        gun.Part("Pad", Shapes.Extrude(handle.Offset(-0.33f).Moved(-0.03f, -0.1f), 1.22f, 0.1f), dark);
        gun.Part("Butt", Shapes.Box(1.8f, 0.35f, 1.3f, 0.15f), Materials.Gold, new(-1.42f, -3.25f, 0));
        gun.Part("Guard", Shapes.Tube([new(1.15f, -0.6f, 0), new(1.05f, -1.5f, 0), new(0.4f, -1.9f, 0), new(-0.5f, -1.85f, 0)], 0.12f), Materials.Gold);
        gun.Part("Mouth", Shapes.Box(0.4f, 0.75f, 2.25f, 0.16f), Materials.Gold, new(3.25f, 0.6f, 0));
        gun.Part("Slot", Shapes.Box(0.2f, 0.2f, 1.8f), dark, new(3.38f, 0.6f, 0));
        gun.Part("Tray", Shapes.Tray(Outline.Rectangle(4, 2, 0.25f), 0.35f, 0.13f), Materials.Gold, new(0.4f, 1.05f, 0));
        gun.Part("Notes", Shapes.Box(3.5f, 0.09f, 1.65f, 0.02f, 0.3f).Repeated(6, new(0, 0.11f, 0)), Materials.Matte(Palette.Paper), new(0.4f, 1.45f, 0));
        var topNote = gun.Part("Top note", Shapes.Floor(3.5f, 1.65f), Materials.Paper(), new(0.4f, 1.79f, 0));
        gun.Part("Plate", Shapes.Slab(3, 1.05f, 2.2f, 0.3f, 0.05f), Materials.Enamel(Color.White), new(1, 0.25f, 0));
        gun.Part("Name", Shapes.Lettering("CASH", 0.6f, 0.1f), Materials.Enamel(Palette.Ink), new(1, 0.25f, -1.12f));
        gun.Part("Screws", Shapes.Dome(0.09f, detail: 0.4f).Facing().Repeated(2, new(3.8f, 0, 0)), Materials.Chrome, new(0.1f, -0.42f, -1.02f));

        var wheel = gun.Part("Wheel", Shapes.Cylinder(0.62f, 0.25f, 0.07f, ridges: 20).Facing(), Materials.Gold, new(-1.3f, 0.25f, -1.1f));
        wheel.Part("Sign", Shapes.Lettering("$", 0.65f, 0.1f), Materials.Enamel(Palette.Ink), new(0, 0, -0.14f));
        var trigger = gun.Part("Trigger", Shapes.Extrude(Outline.Stroke(0.26f, "M0 0 Q-.15 -.6 .25 -.9"), 0.45f), dark, new(0.2f, -0.6f, 0));
        gun.Add(new MoneyGunWorks(stream, topNote.Need<Model>(), trigger, wheel));
        return (body.Need<Model>(), grip.Need<Model>());
    }

    static void AddHeap(SceneObject heap, PlayMoney note)
    {
        (float X, float Z, int Bundles)[] piles = [(-4.1f, 0.6f, 2), (-1.6f, 0.2f, 1), (1.2f, 0.9f, 2), (3.8f, 0.8f, 5), (2.5f, -0.7f, 1)];
        foreach (var (pile, (x, z, bundles)) in piles.Index())
        {
            for (var level = 0; level < bundles; level++)
            {
                var bundle = heap.Part("Bundle", Shapes.Box(2.3f, 0.48f, 1.15f, 0.04f, 0.3f), Materials.Matte(note.Color.Lighter(0.45f)), new(x, level * 0.5f, z));
                bundle.Turned(0, Noise.Hash(pile, level) * 50 - 25, 0).Part("Face", Shapes.Floor(2.26f, 1.12f), note.Material, new(0, 0.245f, 0));
                bundle.Part("Band", Shapes.Box(0.3f, 0.51f, 1.19f, 0.03f, 0.3f), Materials.Matte(Palette.Sun), new(0.72f, 0, 0));
            }
        }
    }
}
