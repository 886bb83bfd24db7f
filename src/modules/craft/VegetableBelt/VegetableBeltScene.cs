namespace Dawdle.Craft;

/// <summary>Carrots, cucumbers and daikons ride a wide belt under a cleaver that sends their rounds flying.</summary>
sealed class VegetableBeltScene : ModuleScene<GenericModuleHandler>
{
    public const string Name = "65.ConveyerBeltNew";

    const float Width = 5.6f, Start = 15, End = -10, Spacing = 7.2f;
    const float Radius = 0.72f, Round = 0.31f, Speed = 1.65f;
    const int Rounds = 15, SliceLayer = 8, SensorLayer = 9;

    /// <summary>Darker than the kitchen knives' silver, so that the broad face picks up the studio's highlights rather than the pink tiles.</summary>
    static readonly Color Steel = Color.Hex(0x9AA3B2);

    /// <summary>Where the belt comes out from under its hood.</summary>
    const float HoodFront = 5.4f;

    /// <summary>Short enough that the hood's roof, and the tiled wall it comes through, show below the top bar.</summary>
    const float HoodDepth = 1.6f;

    /// <summary>Where the belt goes into a second hood, above the count at the foot of the screen, so that it does not run off the screen's edge.</summary>
    const float NearMouth = -5.2f;

    public override ModuleCard Card { get; } = new(Name, "Veggie Belt", Palette.Rose, "Hold to chop")
    {
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 990), new(1215, 1125)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        var root = stage.Frame(new(-0.1f, 0.4f, 1.15f), 8.2f, pitch: 66, yaw: -5).Root;
        stage.Ambience.ShadowArea = (Vector3.Forward * 1.2f, 8);
        KitchenSet.Fence(root, new(-Width / 2, -30, Width, 60));
        // The belt reaches from inside the near hood to a little behind the wall, which hides its end: its bolts and rollers are drawn wherever
        // it runs. Under the near hood an unseen floor carries the rounds on to the end trigger.
        var (near, far) = (NearMouth - HoodDepth + 0.6f, HoodFront + 3.5f);
        var band = BeltProp.Build(root.Child("Belt", Vector3.Forward * (near + far) / 2), Width, far - near, Palette.Mint, Color.Hex(0x7CB4E8));
        root.Child("Floor under hood", new(0, -1, (End - 2 + near) / 2)).With(new BoxCollider(new(Width + 1, 2, near - End + 2)));
        band.Owner.Add(new MovingConveyerBelt { scrollSpeed = Speed / BeltProp.Repeat });
        // The rails stop a knocked-off round, so it never comes to rest lying across one. Their walls stand a little inside the
        // rails' faces, since a round that drifts against one settles slightly into it.
        foreach (var (_, x) in Spread.Row(2, Width + 0.26f)) root.Child("Rail stop", new(x, 0.1f, 5)).With(new BoxCollider(new(0.55f, 1.2f, 42)));
        KitchenSet.Tiles(root, -2, Palette.Rose, 2);
        BeltProp.Hood(root, Width, HoodFront, Palette.Sun, Palette.Coral, HoodDepth);
        BeltProp.Hood(root.Child("Near", Vector3.Forward * NearMouth).Turned(0, 180, 0), Width, 0, Palette.Sun, Palette.Coral, HoodDepth, flaps: false);
        KitchenSet.TiledWall(root, -2, HoodFront + HoodDepth, Palette.Sun, 2, Rect.Between(new(-Width / 2 - 0.1f, -0.3f), new(Width / 2 + 0.1f, 1.8f))).Turned(25, 0, 0);
        root.Sound(Sounds.ConveyorLoop, loop: true, volume: 0.25f, playOnWake: true);

        // The end trigger and the blade notice only what rides the belt.
        Physics.IgnoreLayers(SensorLayer, 0);
        Vegetable[] kinds = [Vegetable.Carrot, Vegetable.Cucumber, Vegetable.Daikon];
        Template[] vegetables = [.. kinds.Select(Whole)];
        vegetables[0].Spawn(root).At(0, 0, Start - 2 * Spacing + 0.1f);
        vegetables[1].Spawn(root).At(0, 0, Start - Spacing + 0.1f);
        root.Child("End", Vector3.Forward * (End - 0.25f)).OnLayer(SensorLayer).With(
            new BoxCollider(new(20, 20, 0.5f)) { IsTrigger = true },
            new DestroyByTrigger { Carrot = vegetables, count = 2, CarrotTransformPosition = root.Child("Start", Vector3.Forward * Start) });

        // Only the other belt's score label is wanted here.
        var score = root.Add(new ConveyerBeltOld { Enabled = false, Count = Hud.Counter(Icons.Knife, width: 240).Place(Anchor.Bottom, 0, 130).Text });
        BuildCleaver(root).Add(new KnifeCutOld { forceValueY = 170, forceValueZ = -130, ParticleBlood = [.. kinds.Select(JuiceOf)], CB = score });
    }

    static Template Whole(Vegetable kind) => new(kind.Name, made =>
    {
        var holder = made.Child(kind.Name);
        foreach (var round in KitchenSet.Rounds(holder, kind, Round * (Rounds + 1.4f), Radius, [.. Enumerable.Repeat(Round, Rounds)]))
        {
            round.Tagged(KnifeCutOld.SliceTag).With(new MoveForce());
            round.Need<Collider>().IsTrigger = true;
            round.Need<Body>().Drag = 1.6f;
        }
        made.Child("Herald", new(0, 5, End - Start + Spacing)).Tagged(DestroyByTrigger.HeraldTag)
            .With(new SphereCollider(0.01f) { IsTrigger = true }, new Body { IsKinematic = true });
        made.OnLayer(SliceLayer).With(new MoveFruitsOnConveyerBelt { MoveSpeed = Speed }, new DestroyMe { destroyTime = (Start - End + Spacing) / Speed });
    });

    static Template JuiceOf(Vegetable kind) => new("Juice", made =>
    {
        made.With(new DestroyMe { destroyTime = 1 }, Effects.Juice(kind.Juice, 1.2f).Bursting(12).WhenShown());
        made.Sound(Sounds.Crunch, volume: 0.7f, playOnWake: true, pitch: Chance.Range(0.9f, 1.2f));
    });

    /// <summary>Returns the object of the cutting edge.</summary>
    SceneObject BuildCleaver(SceneObject root)
    {
        var stand = root.Child("Stand", new(Width / 2 + 0.25f, 1.3f, 0));
        stand.Part("Cheeks", Shapes.Box(0.8f, 1.8f, 0.3f, 0.14f, 0.5f).Repeated(2, Vector3.Forward * 0.7f), Materials.Enamel(Palette.Coral), Vector3.Down * 0.45f);
        // A plate bolted along the rail's top, so that the cheeks read as standing on the rail rather than passing into it.
        var foot = stand.Part("Foot", Shapes.Box(0.95f, 0.2f, 1.5f, 0.08f, 0.4f), Materials.Enamel(Palette.Coral), Vector3.Down * 1.0f);
        foot.Part("Bolts", Shapes.Dome(0.1f, 0.06f, 0.2f, open: true).Repeated(2, Vector3.Forward * 1.1f), Materials.Chrome, Vector3.Up * 0.1f).Shadowless();
        stand.Part("Axle", Shapes.Cylinder(0.2f, 1.2f, 0.06f, 0.5f).Facing(), Materials.Chrome);
        // The cleaver waits raised well clear of the tallest vegetable, and a chop brings it down flat on the belt.
        var arm = stand.Child("Arm").Turned(0, 0, -48);
        var knife = arm.Child("Knife", new(-stand.LocalPosition.X, -1.2f, 0));
        // Leant so that its broad face turns up towards the viewer: a cleaver seen edge on reads as a thin line.
        knife.Child("Look").Turned(8, 0, 0).Scaled(1.75f).Add((KitchenKnife.Cleaver with { Metal = Steel }).NewModel(finish: 0.14f, heft: 3));

        var knock = root.Sound(Sounds.Chop, volume: 0.5f);
        arm.Add(new Animator()).State(ChoppingArm.Chop, 0.17f).Turn(arm, (0.45f, new(0, 0, 48)), (1, Vector3.Zero)).Event(0.45f, knock.Play);
        arm.Add(new ChoppingArm(Hud.TutorialHand().Place(Anchor.Bottom, 160, 600)));
        return knife.OnLayer(SensorLayer).With(new BoxCollider(new(3, 0.6f, 0.04f), new(0, 0.3f, -0.2f)) { IsTrigger = true });
    }
}
