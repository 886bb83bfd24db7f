namespace Dawdle.Toys;

/// <summary>A workshop press with three dies, and a duck, a can, a bear, a cupcake or a ball beneath it.</summary>
sealed class HydraulicPressScene : ModuleScene<GenericModuleHandler>
{
    const float ItemHeight = 3;
    const float Travel = 2.65f;
    const float Seconds = 4;

    public override ModuleCard Card { get; } = new("HydraulicPress", "Hydraulic Press", Palette.Lilac, "Hold the button to squash it")
    {
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1150), new(1280, 1160)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Frame(new(0, -1.75f, 0), 8.0f, pitch: 3, yaw: -9).Room(-4.6f, 5, checks: 20);

        // The room is drawn unlit, as the backdrop is, and catchers just in front of its floor and wall lay the shadows on it.
        // The skirting board too, with the wall's catcher just in front of it, so that the press's shadow crosses it as softly as the wall.
        foreach (var surface in stage.Root.Children.Where(child => child.Name is "Tiles" or "Backing" or "Skirting")) surface.Need<Model>().Material = surface.Need<Model>().Material with { Shading = Shading.Unlit, Emission = default };
        stage.Floor(-4.59f);
        stage.Wall(4.84f);
        var root = stage.Root;
        AddFrame(root);
        var head = root.Part("Head", Shapes.Cylinder(0.7f, 4.4f).Moved(0, 2.4f, 0), Materials.Chrome);
        // The dies bolt to a flange on the ram's foot, so that each reads as fixed to it rather than hanging below.
        var flange = head.Part("Flange", Shapes.Cylinder(1.25f, 0.4f, 0.1f, detail: 0.5f).Moved(0, 0.9f, 0), Materials.Iron);
        flange.Part("Bolts", Shapes.Dome(0.13f, detail: 0.25f).Moved(0, 1.1f, -1.02f).Around(6), Materials.Chrome);
        Outline[] dies = [Outline.Circle(2), Outline.Flower(2.2f, 8), Outline.Rectangle(3.7f, 3.7f, 0.4f)];
        var toy = Materials.Plastic() with { };
        var button = Hud.WideButton("Press", null, Palette.Coral, Icons.ArrowDown, 600, 140).Place(Anchor.Bottom, 0, 350);
        var burst = root.Child("Burst", new(0, -2.8f, -1.5f)).Hidden();
        Effects.Confetti(2).WhenShown().Under(burst).Sound(Sounds.Splat, playOnWake: true);
        var bar = Hud.Pill(600, 80).Place(Anchor.Bottom, 0, 472).Slider(500, color: Palette.Sun);
        bar.Interactable = false;
        bar.DisabledAlpha = 1;

        var press = root.Add(new HydraullicPress
        {
            slider = bar,
            Press = button,
            increaseSpeed = 1 / Seconds,
            Helper = Travel,
            targetTransform = head,
            // A hair above the item, so that the die's near rim reads as meeting it rather than biting into it.
            TargetPoint = [.. dies.Select((die, index) => head.Part("Die", Shapes.Extrude(die, 0.65f, 0.12f).LaidFlat().Grounded(),
                Materials.Metal(Palette.Rainbow[index + 1]), Vector3.Up * 0.06f).SetActive(index == 0))],
            HydraullicAnimator = burst,
            Items = [.. PressItems.Builders.Select(build => AddItem(root, toy, build))],
            color = [Palette.Sun, Palette.Coral, Palette.Mint, Palette.Rose, Palette.Sky],
            Toy = toy,
            AS = root.Sound(Sounds.HydraulicLoop, loop: true),
            Tutorials = Hud.TutorialHand().Place(Anchor.Bottom, 190, 345),
            CounterText = Hud.Counter(Icons.Trophy).Place(Anchor.Top, 0, -112).Text,
        });
        button.Owner.Add(new PointerEvents { Down = _ => press.OnPointerDown(), Up = _ => press.OnPointerUp() });
        Hud.Picker([.. dies.Select((die, index) => Icons.Shape(die, Palette.Rainbow[index + 1]))], index => press.SwitchTarget(press.TargetPoint[index])).Place(Anchor.Bottom, 0, 170);

        // The item loses height exactly as fast as the head comes down.
        root.Child("Zone", new(0, -ItemHeight, 0)).With(
            new Body { IsKinematic = true },
            new BoxCollider(new(2)) { IsTrigger = true },
            new scaleHandlin { HP = press, ScaleDecrease = Travel / Seconds * Clock.StepDelta / ItemHeight });
    }

    static void AddFrame(SceneObject root)
    {
        var paint = Materials.Enamel(Palette.Sky);
        var bed = root.Part("Bed", Shapes.Box(7.4f, 1.3f, 5, 0.25f), paint, new(0, -3.95f, 0));
        var stripes = Outline.Union(Spread.Row(9, 0.8f).Select(stripe => Outline.Rectangle(0.3f, 2).Turned(-35).Moved(stripe.At, 0))) & Outline.Rectangle(6.6f, 0.7f, 0.1f);
        bed.Part("Warning", Shapes.Slab(6.6f, 0.7f, 0.06f, 0.1f),
            Materials.Plastic(Palette.Sun), Vector3.Back * 2.5f).Part("Stripes", Shapes.Sheet(stripes), Materials.Matte(Palette.Ink), Vector3.Back * 0.04f);
        // A studded rubber mat where the operator stands, in front of the bed.
        static float Stud(Vector2 uv) => Maths.SmoothStep(0.3f, 0.22f, (uv - new Vector2(0.5f)).Length());
        var rubber = Cache.Get(() => Materials.Rubber(Color.White) with
        {
            Texture = Textures.Tile(64, uv => Color.Lerp(Color.Hex(0x56657F), Color.Hex(0x7D8CA8), Stud(uv))),
            Bumps = Textures.Bumps(64, 0.004f, Stud),
            Tiling = new(16, 10),
        });
        root.Part("Mat", Shapes.Box(8.6f, 0.16f, 2.6f, 0), rubber, new(0, -4.52f, -3.9f));
        root.Part("Anvil", Shapes.Cylinder(2.4f, 0.34f, detail: 1.1f), Materials.Steel, new(0, -3.17f, 0));
        root.Part("Columns", Shapes.Cylinder(0.36f, 6).Moved(3.1f, -0.4f, 0).BothSides(), Materials.Chrome);
        root.Part("Collars", Shapes.Cylinder(0.55f, 0.5f, detail: 0.6f, ridges: 6).Repeated(2, Vector3.Up * 4.6f).Moved(3.1f, -0.8f, 0).BothSides(), Materials.Iron);
        var beam = root.Part("Beam", Shapes.Box(7.4f, 1.7f, 2.6f, 0.3f), paint, new(0, 2.55f, 0));
        beam.Part("Barrel", Shapes.Cylinder(1.1f, 3, 0.25f), Materials.Enamel(Palette.Coral), Vector3.Up * 0.3f);
        beam.Part("Hose", Shapes.Tube([new(1, 1.6f, 0), new(2.1f, 1.8f, 0), new(2.7f, 0.8f, 0)], 0.15f).BothSides(), Materials.Rubber(Palette.Ink));
        beam.Part("Bolts", Shapes.Dome(0.16f, detail: 0.4f).Facing().Repeated(2, Vector3.Up * 0.8f).Moved(3, 0, -1.3f).BothSides(), Materials.Chrome);
        var gauge = beam.Part("Gauge", Shapes.Cylinder(0.72f, 0.3f).Facing(), Materials.Brass, Vector3.Back * 1.35f);
        gauge.Part("Dial", Shapes.Disc(0.6f), Materials.Plastic(Color.White), Vector3.Back * 0.16f);
        gauge.Part("Marks", Shapes.Sheet(Outline.Rectangle(0.04f, 0.14f).Moved(0, 0.48f).Around(12)), Materials.Matte(Palette.Ink), Vector3.Back * 0.17f);
        gauge.Part("Needle", Shapes.Rod(Vector3.Zero, Vector3.Up * 0.45f, 0.04f, 0.4f), Materials.Plastic(Palette.Coral), Vector3.Back * 0.2f).Add<Needle>();
    }

    static SceneObject AddItem(SceneObject root, Material toy, Action<SceneObject, Material> build)
    {
        var item = root.Child("Item", new(0, -ItemHeight, 0)).Hidden().With(new BoxCollider(new(1, ItemHeight, 1), Vector3.Up * ItemHeight / 2));
        build(item.Child("Look").With(new Spreading()), toy);
        return item;
    }

    /// <summary>What is squashed flat has to go somewhere.</summary>
    sealed class Spreading : Component
    {
        protected override void OnLateFrame()
        {
            var width = MathF.Pow(MathF.Max(Owner.Parent!.LocalScale.Y, 0.1f), -0.3f);
            Owner.Scaled(width, 1, width);
        }
    }

    sealed class Needle : Component
    {
        protected override void OnLateFrame() => Owner.Turned(0, 0, 120 - 240 * Find.The<HydraullicPress>().currentValue);
    }
}
