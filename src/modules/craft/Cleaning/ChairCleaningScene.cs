namespace Dawdle.Craft;

/// <summary>An armchair under litter and grime: bin the one, then lather and rinse away the other.</summary>
sealed class ChairCleaningScene : StagedCleaningScene
{
    public override ModuleCard Card { get; } = new("ChairCleaning", "Old Armchair", Palette.Sun, "Drag the litter to the bin") { TileFrame = Rect.Around(new(540, 860), new(1200, 1040)) };

    protected override void Build(Stage stage, FenceCleaningManager manager)
    {
        // Looking well above the chair's middle, so that it stands low and large on the rug, with the floor in front of it short.
        stage.Flat(9.2f, new(0, 2.3f)).Key.Owner.Rotation = Quaternion.Looking(new(0.22f, -0.3f, 1));
        // A warm key over a softer room light, so that the velvet's folds and the chair's shadow on the wall read.
        (stage.Key.Color, stage.Key.Intensity, stage.Ambience.Intensity) = (Color.Hex(0xFFEBD2), 1.5f, 0.75f);
        AddDisplay(stage, manager);
        var root = stage.Root;
        root.Part("Wallpaper", Shapes.Quad(12, 14.5f), Materials.Patterned(Textures.Stripes([Palette.Sun.Lighter(0.7f), Palette.Sun.Lighter(0.55f)], upright: true), 1.6f), new(0, 4.6f, 3));
        // A round rug wider than the room in view, whose far edge curves behind the chair's feet and whose near one lies past the screen.
        root.Part("Rug", Shapes.Sheet(Outline.Ellipse(16, 6.4f)), Materials.Fabric(Palette.Mint.Darker(0.05f), 0.6f), new(0, -6.4f, 2.5f))
            .Part("Border", Shapes.Sheet(Outline.Ellipse(15, 5.8f).Border(0.14f) + Outline.Ellipse(13.4f, 4.9f).Border(0.3f)), Materials.Felt(Palette.Paper), Vector3.Back * 0.07f);
        root.Part("Boards", Shapes.Quad(12, 8), Materials.Wood(Timber.Maple, 7), new(0, -6.6f, 2.9f));
        root.Part("Skirting", Shapes.Box(12, 0.6f, 0.2f), Materials.Plastic(Color.White), new(0, -2.5f, 2.8f));
        var shape = AddChair(root);

        var litter = root.Child("Litter").With(new ChairCleaningHandler());
        litter.Layer(shape, Grime.Mud, 1);
        AddLitter(litter);
        manager.gameStates = [litter, AddStage(root, shape, CleaningTool.Sponge, true, Grime.Mud, Grime.Foam), AddStage(root, shape, CleaningTool.Hose, false, Grime.Foam)];
    }

    /// <summary>Returns the shape of its upholstery, for layers to lie on.</summary>
    static Mesh AddChair(SceneObject root)
    {
        var back = Outline.Path("M-2.9 -.6 H2.9 L3.3 4 Q3.3 5.3 0 5.5 Q-3.3 5.3 -3.3 4 Z");
        var arms = (Outline.Rectangle(1.25f, 3.6f, 0.4f).Moved(3.4f, -1.2f) + Outline.Circle(0.95f, new(3.55f, 0.7f))).Rounded(0.25f).BothSides();
        var (seat, apron) = (Outline.Rectangle(5.7f, 1.7f, 0.7f).Moved(0, -0.9f), Outline.Rectangle(6, 1.4f, 0.3f).Moved(0, -2.3f));
        var velvet = Materials.Felt(Palette.Coral);
        root.Part("Back", Shapes.Extrude(back, 1.6f, 0.75f), velvet, Vector3.Forward * 1.8f);
        root.Part("Arms", Shapes.Extrude(arms, 1.4f, 0.45f), velvet, Vector3.Forward * 0.75f);
        root.Part("Seat", Shapes.Extrude(seat, 1.4f, 0.6f), Materials.Felt(Palette.Coral.Lighter(0.2f)), Vector3.Forward * 0.75f);
        root.Part("Apron", Shapes.Extrude(apron, 1, 0.25f), Materials.Felt(Palette.Coral.Darker(0.1f)), Vector3.Forward);
        root.Part("Piping", Shapes.Rod(new(-2.95f, 0, 0), new(2.95f, 0, 0), 0.1f, 0.5f), Materials.Felt(Palette.Coral.Darker(0.18f)), new(0, -1.62f, 0.45f));
        root.Part("Studs", Shapes.Sphere(0.11f, 0.3f).Repeated(12, Vector3.Right * 0.45f), Materials.Gold, new(0, -2.65f, 0.5f));
        root.Part("Legs", Shapes.Cone(0.2f, 1.3f, 0.4f).Moved(3.2f, -3.5f, 1).BothSides(), Materials.Wood(Timber.Walnut, upright: true));
        foreach (var (_, row, at) in Spread.Grid(3, 3, new(1.5f, 1.3f))) root.Part("Tuft", Shapes.Sphere(0.17f, 0.3f), Materials.Gold, new(at.X * (1.1f - row * 0.1f), at.Y + 2.6f, 1));
        // Each part's layer stops short of the seams where it meets the parts before it, so that foam and grime heap on the arms, the seat
        // and the front each in its own right instead of lying across them as one sheet.
        var seams = Outline.Union([back - (arms + seat + apron).Offset(0.12f), arms - (seat + apron).Offset(0.1f), seat - apron.Offset(0.1f), apron]);
        return Shapes.Sheet(seams).PictureMapped();
    }

    static void AddLitter(SceneObject litter)
    {
        var bin = litter.Part("Bin", Shapes.Cup(1.05f, 1.35f, 2.3f, 0.12f), Materials.Enamel(Palette.Mint), new(-2.9f, -6.4f, -1.2f)).Turned(-20, 0, 0);
        bin.Part("Hoops", Shapes.Torus(1.33f, 0.1f), Materials.Chrome, Vector3.Up * 2.3f);
        var mouth = litter.Child("Mouth", new(-2.9f, -3.6f, -1.2f));
        litter.Child("Target", new(-2.9f, -5.2f, 0)).Tagged(customscccc.DragSprite.BinTag).Add(new BoxCollider2D(new(2.6f, 2.8f)) { IsTrigger = true });

        Vector2[] places = [new(-1.8f, 0.3f), new(0, 0.5f), new(1.8f, 0.2f), new(-3.5f, 2.1f), new(3.5f, 2.1f), new(-1.1f, 3.2f), new(1.4f, 3.6f), new(0.7f, -1.6f), new(2.4f, -3.2f)];
        foreach (var (index, at) in places.Index())
        {
            var piece = litter.Child("Piece", at.AtZ(-1.5f)).With(
                new CircleCollider2D(0.8f) { IsTrigger = true },
                new Body2D(BodyKind.Kinematic),
                new customscccc.DragSprite { target1 = mouth, target2 = bin, target1MoveSpeed = 0.3f, target2MoveSpeed = 0.5f, scaleDuration = 0.5f });
            Dress(piece.Child("Look").Turned(-15, 0, index * 67 % 120 - 60), index);
        }
    }

    static void Dress(SceneObject look, int index)
    {
        var color = Palette.Rainbow[(index + 2) % 6];
        switch (index % 4)
        {
            case 0:
                look.Showing(Shapes.Sphere(0.62f, 0.35f).Lumpy(0.2f, 0.3f, index).Faceted(), Materials.Paper(Color.White));
                break;
            case 1:
                look.Showing(Shapes.Cylinder(0.42f, 1.45f, 0.1f), Materials.Chrome).Part("Label", Shapes.Cylinder(0.44f, 1.1f), Materials.Enamel(color));
                break;
            case 2:
                look.Showing(Shapes.Tube([new(0, 0.7f, 0), new(0.15f, 0, 0), new(0.85f, -0.45f, 0)], [0.1f, 0.26f, 0.08f], 0.5f).Around(3), Materials.FruitSkin(Palette.Sun));
                break;
            default:
                var wrapper = Outline.Ellipse(1, 0.7f) + Outline.Polygon(new(0.3f, 0), new(0.95f, 0.38f), new(0.95f, -0.38f)).BothSides();
                look.Showing(Shapes.Pillow(wrapper, 0.5f, 0.5f), Materials.Candy(color));
                break;
        }
    }
}
