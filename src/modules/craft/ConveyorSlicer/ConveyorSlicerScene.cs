namespace Dawdle.Craft;

/// <summary>A belt that brings food towards the player, under a great knife that really cuts it.</summary>
sealed class ConveyorSlicerScene : ModuleScene<GenericModuleHandler>
{
    const int KnifeLayer = 9, BeltLayer = 10;
    /// <summary>The food comes through a hatch in the wall and goes into a hood at the near end, under the buttons: a short run, so that both show between the bars.</summary>
    const float Width = 4.6f, FarMouth = 4.2f, NearMouth = -3.4f;

    /// <summary>Where the food is put on the belt, out of sight behind the wall, and where the belt lets it go, out of sight in the hood.</summary>
    const float Start = FarMouth + 4.5f, End = NearMouth - 1;

    const float HatchDepth = 1.6f;

    /// <summary>The hoods' mouths are as wide as the belt and its rails, so that the rails run in between their sides.</summary>
    const float Opening = Width + 0.6f;
    const float Raised = 42;

    public override ModuleCard Card { get; } = new("ConveyorSlicer", "Slice Belt", Palette.Sky, "Hold to slice, and mind the weights")
    {
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1000), new(1160, 1080)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        var root = stage.Frame(new(0.3f, 0.5f, 1.5f), 6.5f, pitch: 70).Root;
        KitchenSet.Level(stage, 1400, Slicer.BandTop);
        // A high key light from the front left: the food throws a short shadow beside it on the belt, and the hoods none far across it.
        stage.Key.Owner.Turned(62, 24, 0);
        stage.Ambience.ShadowArea = (root.Position + Vector3.Forward * 0.5f, 6);
        Physics.IgnoreLayers(KnifeLayer, BeltLayer);

        var belt = root.Add(new ConveyerBeltOld
        {
            Count = Hud.Counter(Icons.Knife, width: 240).Place(Anchor.Top, 0, -104).Text,
            As = root.Sound(volume: 0.5f),
            AC = Sounds.Chop,
            Wrong = root.Sound(),
            WrongChop = Sounds.MetalClank,
            Tuturial = Hud.TutorialHand().Place(Anchor.Bottom, 300, 640),
            BackGrounds = [.. new[] { Palette.Sun, Palette.Mint, Palette.Sky }.Select(tint => Backdrop(root, tint).Hidden())],
            _conveyerSpeed = BuildBelt(root),
        });
        belt.SpawnItems = [.. new[] { 1.3f, 1.9f, 1.6f }.Select((delay, set) => BuildSpawner(root, belt, set, delay))];
        (belt._SpawnerSpeed, belt._LongSpawnerSpeed, belt.ItemSpawnerSpeed) = (belt.SpawnItems[0], belt.SpawnItems[1], belt.SpawnItems[2]);
        Ui.fillBar.Owner.Parent?.SetActive(true);
        Ui.fillBar.Fill = 0;
        root.Add(new FoodBar { _foodBar = Ui.fillBar, _conveyor = belt._conveyerSpeed, _maxValueFoodbar = 150 });
        BuildButtons(belt, BuildSlicer(root, belt));
    }

    static Conveyor BuildBelt(SceneObject root)
    {
        var (far, near) = (Start + 3, End - 1);
        var band = BeltProp.Build(root.Child("Belt", Vector3.Forward * (far + near) / 2), Width, far - near, Palette.Sun, Color.Hex(0x72B4C6));
        // No flaps that the food would pass through: it comes out of the dark under the far hood.
        BeltProp.Hood(root, Opening, FarMouth, Palette.Coral, Palette.Sun, HatchDepth, flaps: false);
        root.Part("Shade", Shapes.Floor(Width + 0.2f, HatchDepth + 0.1f), Materials.Matte(Palette.Ink), new(0, 0.02f, FarMouth + HatchDepth / 2 + 0.05f)).Shadowless();
        var hood = BeltProp.Hood(root.Child("Near", Vector3.Forward * NearMouth).Turned(0, 180, 0), Opening, 0, Palette.Coral, Palette.Sun, flaps: false);
        Trim(hood, Opening + 1.6f, 3.4f);
        root.Part("Dark", Shapes.Quad(Width + 1, 3), Materials.Matte(Palette.Ink), new(0, 1.2f, far));
        // A spare weight kept on the far hood shows what the belt brings now and then, and what the blade must not strike.
        var spare = root.Child("Spare weight", new(-1.1f, 3.1f, FarMouth + 0.55f)).Scaled(0.5f).Turned(0, 10, 0);
        WeightLooks(spare, 0.3f);
        spare.Shadowless();
        root.Sound(Sounds.ConveyorLoop, loop: true, volume: 0.25f, playOnWake: true);
        var volume = root.Child("Volume", new(0, 3, (Start + 3 + End) / 2)).OnLayer(BeltLayer);
        volume.Add(new BoxCollider(new(Width + 2, 7, Start + 3 - End)) { IsTrigger = true });
        return volume.Add(new Conveyor { _endPoint = root.Child("End", Vector3.Back * 200), band = band.Material });
    }

    /// <summary>A band that hugs the near hood's shell by its mouth, as the hatch's stripe does, so that its broad top is not bare.</summary>
    static void Trim(SceneObject hood, float width, float height)
    {
        const float Thickness = 0.07f;
        var band = Outline.Rectangle(width + Thickness * 2, (height + Thickness) * 2, 1.3f + Thickness) - Outline.Rectangle(width - 0.02f, height * 2 - 0.02f, 1.3f);
        var upper = band & Outline.Rectangle(width + 1, height + 1).Moved(0, (height + 1) / 2);
        hood.Part("Trim", Shapes.Extrude(upper, 0.45f, 0.03f, 0.4f), Materials.Enamel(Palette.Sun), Vector3.Back * 5.4f).Shadowless();
    }

    /// <summary>A tiled floor, and a wall of the same tiles with a hatch in it behind the hood's mouth.</summary>
    static SceneObject Backdrop(SceneObject root, Color tint)
    {
        var backdrop = root.Child("Backdrop");
        KitchenSet.Tiles(backdrop, -2, tint, 2.2f);
        KitchenSet.TiledWall(backdrop, -2, FarMouth + HatchDepth, tint, 2.2f, Rect.Between(new(-Opening / 2 - 0.1f, -0.3f), new(Opening / 2 + 0.1f, 2.5f)));
        return backdrop;
    }

    static Spawner BuildSpawner(SceneObject root, ConveyerBeltOld belt, int set, float delay)
    {
        Template[] foods = set == ConveyerBeltOld.Spawnervalue ? [.. BeltFood.Set(set).Select(food => TemplateOf(food, belt))] : [];
        var head = root.Child("First items").Hidden();
        var spacing = delay * belt._conveyerSpeed._speed;
        foreach (var (index, food) in foods.Take((int)((Start - NearMouth - 2) / spacing)).Reverse().Index()) food.Spawn(head).At(0, 0, Start - spacing * (index + 1));
        return root.Child("Spawner", Vector3.Forward * Start).Hidden().Add(new Spawner
        {
            _foodFolder = root,
            _spawnDelay = delay,
            _foodTemplates = foods,
            _obstacleTemplates = [new("Weight", BuildWeight)],
            _chanceSpawnObstacle = 18,
            FirstTimeSpawner = head,
        });
    }

    static Template TemplateOf(BeltFood food, ConveyerBeltOld belt)
    {
        Template template = null!;
        return template = new(food.Name, made =>
        {
            food.Garnish?.Invoke(made);
            made.Showing(food.Mesh, food.Skin).OnLayer(Conveyor.FoodLayer).With(
                new HullCollider(),
                new Body { Constraints = Freeze.Rotation | Freeze.PositionX, Drag = 1, AngularDrag = 1 },
                new StartForceAfterCutting(),
                new Sliceable
                {
                    Template = template,
                    Inside = food.Inside,
                    KnifeFor = other => other.Owner.Layer == KnifeLayer ? belt.Knife : null,
                    Split = (a, b) => Part(a, b, food, belt),
                });
        });
    }

    /// <summary>A rising blade names the halves the other way round, so it is their places that decide which one is thrown forwards.</summary>
    static void Part(SceneObject rear, SceneObject front, BeltFood food, ConveyerBeltOld belt)
    {
        if (front.Need<Model>().Bounds.Center.Z > rear.Need<Model>().Bounds.Center.Z) (rear, front) = (front, rear);
        belt.OnSplit(rear, front);
        var bounds = front.Need<Model>().Bounds;
        (food.IsDry ? Effects.Crumbs(food.Juice, 1.4f) : Effects.Juice(food.Juice, 1.4f)).Bursting(6).PlayAt(bounds.Center with { Z = bounds.Max.Z });
        Mixer.PlayOneShot(food.IsDry ? Sounds.Slice : Sounds.JuicySlice, 0.7f, Chance.Range(0.9f, 1.15f));
        var body = front.Need<Body>();
        // The piece thrown forwards is let tip over, to lie on its back with the cut face up, rather than stand on its edge.
        body.Constraints = Freeze.PositionX | Freeze.RotationY | Freeze.RotationZ;
        (body.Velocity, body.AngularVelocity) = (new(0, 0.4f, -2.6f), Vector3.Left * 8);
    }

    static void BuildWeight(SceneObject made)
    {
        WeightLooks(made);
        made.With(new BoxCollider(), new Body { Mass = 20, Constraints = Freeze.Rotation }, new Obstacle());
    }

    /// <summary>The spare on the hood is small and still, and is drawn coarser, its mark painted on.</summary>
    static void WeightLooks(SceneObject made, float detail = 1)
    {
        made.Showing(Shapes.Box(2.5f, 1.6f, 1.7f, 0.15f, 0.5f * detail).Tapered(0.75f).Grounded(), Materials.Metal(Palette.Ink.Lighter(0.12f), 0.45f));
        made.Part("Ring", Shapes.Torus(0.42f, 0.13f, 0.5f * detail).Facing(), Materials.Chrome, Vector3.Up * 1.85f);
        made.Part("Mark", Shapes.Lettering("1 t", 0.75f, detail < 1 ? 0 : 0.08f), Materials.Plastic(Palette.Sun), new(0, 0.78f, -0.75f)).Turned(7.5f, 0, 0);
    }

    /// <summary>
    /// The slicer is turned so that the blade reaches across the belt, along its own −z, from a hinge at the right that holds the end of the knife's handle
    /// between two posts.
    /// </summary>
    static Slicer BuildSlicer(SceneObject root, ConveyerBeltOld belt)
    {
        var pivot = new Vector3(3.1f, 0.75f, 0.5f);
        var mount = root.Child("Slicer", pivot).Turned(0, 90, 0);
        mount.Part("Stand", Shapes.Box(0.4f, 3.2f, 0.7f, 0.16f).Repeated(2, Vector3.Right * 0.95f), Materials.Enamel(Palette.Coral), Vector3.Down * 1.3f);
        mount.Part("Axle", Shapes.Cylinder(0.26f, 1.55f, 0.08f, 0.5f).Sideways(), Materials.Chrome);
        var blade = mount.Child("Blade").Turned(Raised, 0, 0);
        var edge = blade.Child("Knife", new(0, -0.75f, -Reach + LookScale * 0.1f)).OnLayer(KnifeLayer);
        belt.Knife = edge.Add(new Knife());
        var looks = blade.Child("Looks", new(0, -0.75f, -Reach)).Turned(0, -90, 0).Scaled(LookScale);
        belt.Knifes = [.. KitchenKnife.All.Select(look => looks.Child("Look").Add(look.NewModel(heft: 2)))];
        looks.Add(new Animator()).State("Flourish", 1.4f).AsDefault().Turn(looks, (0.25f, new(0, 0, -9)), (0.55f, new(0, 0, 4)), (1, Vector3.Zero));
        looks.Add(new AnimationSlicer());

        return mount.Add(new Slicer
        {
            cuttingCollider = edge.Add(new BoxCollider(new(0.06f, 0.5f, LookScale * 2), Vector3.Up * 0.25f) { IsTrigger = true }),
            _blade = blade,
            _duration = 0.06f,
            _offsetY = -Raised,
            _timeDelay = 0.2f,
            ExtraCuttingPosition = root.Child("Far position", pivot + Vector3.Forward * 2.6f),
            StunningWave = Effects.Stars(2).Streaming(22).WhenShown().Under(edge, Vector3.Up).Owner.Hidden(),
            Struck = () => belt.Run(belt.Stopper()),
        });
    }

    /// <summary>The knife's size, and how far its middle is from the hinge, which is at the end of its handle.</summary>
    const float LookScale = 1.9f, Reach = LookScale * 2.15f;

    /// <summary>The panel's two rows of buttons, packed as closely as a finger allows, so that the belt shows down to the near hood.</summary>
    const float ButtonSize = 100, Pitch = 108, FirstColumn = 540 - 2.5f * Pitch, KnifeRow = 88, FoodRow = KnifeRow + Pitch + 4, Margin = 12;

    static float Column(int column) => FirstColumn + column * Pitch;

    void BuildButtons(ConveyerBeltOld belt, Slicer slicer)
    {
        // One panel on the hood: the foods and the two belt controls above, the knives below.
        var (left, right) = (Column(0) - ButtonSize / 2 - Margin, Column(5) + ButtonSize / 2 + Margin);
        var (bottom, top) = (KnifeRow - ButtonSize / 2 - Margin, FoodRow + ButtonSize / 2 + Margin);
        Hud.Card(right - left, top - bottom, Palette.Paper).Place(Anchor.BottomLeft, (left + right) / 2, (bottom + top) / 2);

        Button Option(string name, Sprite picture, int column, float y, Action click)
        {
            var button = Hud.PictureButton(picture, click, ButtonSize).Named(name).Place(Anchor.BottomLeft, Column(column), y);
            var ring = button.Owner.Patch(ButtonSize, ButtonSize, Palette.Ink, 23);
            (ring.Outline, button.DisabledAlpha) = (7, 1);
            button.Owner.Add(new ChosenRing(button, ring.Owner.Hidden()));
            return button;
        }

        belt.AllKnifeButtons =
        [
            .. KitchenKnife.All.Select((look, index) => Option($"Knife {index}", look.Picture, index, KnifeRow, () =>
            {
                belt.BagNoFunction(index);
                belt.KnifesChanges(belt.Knifes[index]);
            })),
        ];
        belt.ChangeItemBtnPrefabItems =
            [.. Enumerable.Range(0, 3).Select(set => Option($"Items {set}", BeltFood.PictureOf(set), set, FoodRow, () => belt.ChangeItemBtn(set)))];
        Hud.RoundButton(Icons.Line("M32 8V56M20 20 32 8 44 20M20 44 32 56 44 44"), () =>
        {
            slicer.ExtraCuttingKnifePosition(Slicer._ResetPosition ? 0 : 1);
            if (!Slicer._ResetPosition) belt.Run(ConveyerBeltOld.waitForReward());
        }, size: ButtonSize).Named("Move knife").Place(Anchor.BottomLeft, Column(4), FoodRow);
        Hud.RoundButton(Icons.Swap, belt.OpenSifiBelt, size: ButtonSize).Named("Other belt").Place(Anchor.BottomLeft, Column(5), FoodRow);
    }
}
