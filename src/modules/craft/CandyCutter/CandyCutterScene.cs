namespace Dawdle.Craft;

/// <summary>A long stick of rock under a guillotine, chopped into sweets that tumble into a dish.</summary>
sealed class CandyCutterScene : ModuleScene<CandyModuleManager>
{
    const int Slices = 36;
    const float BladeZ = 8;
    const float BoardTop = 4;

    /// <summary>Stretches the blade's fixed travel until it clears the candy.</summary>
    const float Lift = 1.5f;

    public override ModuleCard Card => new("CandyCutter", "Candy Cutter", Palette.Sky, "Tap to chop the candy")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(560, 1010), new(1400, 1300)),
    };

    protected override void Build(Stage stage, CandyModuleManager manager)
    {
        // Seen from the side the stick comes in from, so that it runs off the left edge below the top bar.
        // A tiled worktop reaching away under the stick as far as the eye goes, unlit as the backdrop is: the floor just above it lays the shadows on it.
        stage.Tabletop(new(-1.55f, 5.6f, 12.75f), 16.8f, pitch: 30, yaw: 214);
        var worktop = KitchenSet.Tiles(stage.Root, 0, Color.Hex(0xF2B48C), 2.6f);
        worktop.LocalPosition = new(-20, -0.01f, -24);
        worktop.Scaled(1.3f);
        worktop.Need<Model>().Material = worktop.Need<Model>().Material with { Shading = Shading.Unlit };
        stage.Key.Owner.Turned(35, 228, 0);
        stage.Ambience.ShadowArea = (new(0, 3, 4), 24);
        Physics.Gravity = Vector3.Down * 45;
        stage.Root.Part("Board", Shapes.Box(8, 1.2f, 76, 0.4f), Materials.Wood(Timber.Maple, 14), new(0, BoardTop - 0.6f, BladeZ - 38));
        stage.Root.Part("Base", Shapes.Box(7, BoardTop - 1, 75, 0.4f), Materials.Enamel(Palette.Paper), new(0, BoardTop / 2 - 0.5f, BladeZ - 38));
        Dish(stage.Root);
        var cutter = Guillotine(stage.Root);
        manager.Variations((root, variation) => Stick(root, RockCandy.Of(variation), cutter));
    }

    static CandyCutter Guillotine(SceneObject parent)
    {
        var frame = parent.Child("Guillotine", new(0, BoardTop, BladeZ));
        var enamel = Materials.Enamel(Palette.Rose);
        frame.Part("Posts", Shapes.Cylinder(0.36f, 9.6f, detail: 0.6f).Moved(4.3f, 4.8f, 0).BothSides(), Materials.Chrome);
        frame.Part("Feet", Shapes.Box(1.7f, BoardTop + 0.4f, 2, 0.45f).Moved(4.4f, 0.2f - BoardTop / 2, -0.4f).BothSides(), enamel);
        frame.Part("Beam", Shapes.Box(10.4f, 1.1f, 1.4f, 0.5f), enamel, new(0, 9.6f, 0));
        frame.Part("Nuts", Shapes.Dome(0.55f, detail: 0.5f).Moved(4.3f, 10.1f, 0).BothSides(), Materials.Brass);

        var blade = frame.Child("Slide").Scaled(1, Lift, 1).Child("Blade", Vector3.Up * CandyCutter.RestHeight).Tagged(CandyCutter.BladeTag);
        blade.With(new Body { IsKinematic = true }, new BoxCollider(new(7, 2, 0.6f), new(0, 1, 0.2f)) { IsTrigger = true });
        var look = blade.Child("Look").Scaled(1, 1 / Lift, 1);
        // A slanted cleaver with a round grip hole and a slot to lighten it, darker than its ground edge.
        var face = Outline.Path("M-3.8 .5 L3.8 1.3 V3 H-3.8 Z").Rounded(0.1f) - Outline.Circle(0.42f, new(2.7f, 2.15f), 0.4f) - Outline.Rectangle(3.2f, 0.36f, 0.18f).Moved(-0.9f, 2.2f);
        look.Part("Steel", Shapes.Extrude(face, 0.3f, 0.1f), Materials.Steel with { Color = Color.Hex(0x9AA5B4) });

        // The ground edge is polished, so that it shines against the brushed face.
        look.Part("Edge", Shapes.Extrude(Outline.Path("M-3.8 -.4 L3.8 .4 V1.4 L-3.8 .6 Z"), 0.16f, 0.07f), Materials.Chrome);
        look.Part("Carrier", Shapes.Box(9.8f, 1, 1.1f, 0.4f), Materials.Enamel(Palette.Mint), new(0, 3, 0));
        look.Part("Rivets", Shapes.Sphere(0.2f, 0.3f).Repeated(4, new(1.9f, 0, 0)), Materials.Brass, new(0, 3, 0.52f));
        return frame.Add(new CandyCutter { cutterBlade = blade, audioPlayer = frame.Sound(volume: 0.5f), cutSound = Sounds.Snap });
    }

    /// <summary>A paper lining for the dish: cream, with a scatter of soft pink dots.</summary>
    static Texture Lining => Cache.Get(() => Textures.Tile(96, uv =>
    {
        static float Dot(Vector2 at) => Maths.SmoothStep(0.16f, 0.12f, (at - new Vector2(MathF.Round(at.X), MathF.Round(at.Y))).Length());
        var dots = MathF.Max(Dot(uv * 2), Dot(uv * 2 + new Vector2(0.5f)));
        return Color.Lerp(Color.Hex(0xFFF8EC), Color.Hex(0xFFD3DC), dots);
    }));

    static void Dish(SceneObject parent)
    {
        var size = new Vector2(15, 14);
        var dish = parent.Child("Dish", new(0, 0, BladeZ + 0.6f + size.Y / 2));
        dish.Showing(Shapes.Tray(Outline.Rectangle(size.X, size.Y, 2.4f), 2, 0.5f), Materials.Ceramic(Palette.Sun), Materials.Ceramic(Color.White) with { Texture = Lining, Tiling = new(5) });
        dish.Add(new BoxCollider(new(40, 2, 40), new(0, -0.5f, 0)));

        // Unseen walls, taller than the dish's own, keep the heap in it. The one at the back stops under the candy.
        dish.Add(new BoxCollider(new(2, 30, size.Y), new(size.X / 2 + 0.5f, 0, 0)));
        dish.Add(new BoxCollider(new(2, 30, size.Y), new(-size.X / 2 - 0.5f, 0, 0)));
        dish.Add(new BoxCollider(new(size.X, 30, 2), new(0, 0, size.Y / 2 + 0.5f)));
        dish.Add(new BoxCollider(new(size.X, 2 * BoardTop - 0.2f, 4), new(0, 0, -size.Y / 2 - 2.2f)));
    }

    static void Stick(SceneObject root, RockCandy flavour, CandyCutter cutter)
    {
        var (axis, materials) = (BoardTop + RockCandy.Radius, flavour.Materials);
        // Small crumbs of sugar that drop as fast as the slices do.
        var crumbs = Effects.Shards(Color.White, 1.6f).Colored(flavour.Stripes).Bursting(14);
        crumbs.Gravity = 40;
        var splinters = crumbs.Under(root, new(0, axis, BladeZ + 0.5f));
        var stick = root.Child("Candy", new(0, axis, BladeZ)).With(new CandyObj { cutter = cutter });
        for (var i = 0; i < Slices; i++)
        {
            // Each faces up the stick, because it is thrown backwards.
            var slice = stick.Child("Slice", new(0, 0, (0.5f - i) * CandyCutter.Advance)).Turned(0, 180, 0).Showing(RockCandy.Slice, materials);
            var body = slice.Add(new Body { IsKinematic = true, Mass = 260, AngularDrag = 1.5f });
            slice.Add(new HullCollider { IsTrigger = true, Surface = new(0.4f, 0.3f) });
            slice.Add(new CandyPiece
            {
                isLastCandy = i == Slices - 1,
                Released = () =>
                {
                    splinters.Play();
                    body.AngularVelocity = new(-4, Chance.Range(-2f, 2), 0);
                    slice.TweenScale(new Vector3(0.72f, 0.72f, 0.5f), 0.25f);
                },
            });
            slice.Add(new ContactRelay
            {
                Entered = contact =>
                {
                    if (contact.RelativeVelocity.Length() > 12) Mixer.PlayOneShot(Sounds.MarbleClack, 0.25f, Chance.Range(0.7f, 1));
                },
            });
        }
    }
}
