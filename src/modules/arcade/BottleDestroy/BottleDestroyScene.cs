namespace Dawdle.Arcade;

/// <summary>Ten balls for a rack of bottles.</summary>
sealed class BottleDestroyScene : ModuleScene<GenericModuleHandler>
{
    const float Height = 1.3f;
    const float Spacing = 0.8f;

    /// <summary>A bottle stands only some fifty pixels wide, and its shards smaller still.</summary>
    const float Detail = 0.4f;

    /// <summary>From one shelf to the next. Seen from below the top shelf, a neck with less room than this seems to run into the shelf above.</summary>
    const float Pitch = Height + 0.26f;

    /// <summary>A bottle breaks only for a ball thrown hard, with a swipe of about 0.3 s or less; a softer one rocks it.</summary>
    const float Toughness = 11;

    /// <summary>The bottles on each shelf, from the bottom.</summary>
    static readonly int[][] Racks = [[6, 4, 2], [5, 5, 5], [3, 6, 3], [2, 4, 6]];

    public override ModuleCard Card { get; } = new("BottleDestroy", "Bottle Smash", Palette.Mint, "Swipe the ball at the bottles") { CoinBar = CoinBar.Tap(0.02f) };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        var stall = new FairStall(stage, Color.Hex(0xB8475A));
        var module = stage.Root.Add(new RandomBallsActive
        {
            GlassTypes = [.. Racks.Select(rows => new Template("Rack", rack => Arrange(rack.At(FairStall.Table), rows)))],
            Shater = stall.Shutter(),
            BallsText = Hud.Counter(Icons.Ball(FairStall.BallColors[0])).Place(Anchor.Bottom, -390, 400).Text,
            AS = stage.Root.Sound(Sounds.Tick, volume: 0.3f),
            Tuturials = ThrowRig.SwipeHint(Hud),
        });
        module.Shoot = stall.Mount(new ShooterBottleDestroy
        {
            ballTemplate = [new("Ball", ball => ball.Tagged(FragileGlass.BallTag).AsBall(FairStall.BallRadius, 0.3f, Sounds.RubberBounce)
                .Add(new BallActiveOnBottleDestroy { Balls = FairStall.BallLooks(ball) }))],
            PlayAudio = stage.Root.Sound(Sounds.Whoosh(0.25f), volume: 0.5f),
            RandomBallsActive = module,
        }, slowest: 6);
        FairStall.LookPicker(Hud, module.Shoot.BallActive).Selected = ShooterBottleDestroy.Ba;
    }

    static void Arrange(SceneObject rack, int[] rows)
    {
        // Uprights that rise past the top row and a rail over it make a bookcase of the rack, so no bottle stands on its frame.
        var top = rows.Length * Pitch + 0.1f;
        rack.Part("Uprights", Shapes.Box(0.14f, top, 0.7f).Moved(2.55f, top / 2, 0).BothSides(), Materials.Wood(upright: true));
        rack.Part("Rail", Shapes.Box(5.24f, 0.14f, 0.7f, 0.03f), Materials.Wood(), new(0, top - 0.07f, 0)).OnLayer(ThrowLayers.Furniture).Add(new BoxCollider());
        foreach (var (row, count) in rows.Index())
        {
            var y = row * Pitch;
            if (row > 0) rack.Part("Shelf", Shapes.Box(5.1f, 0.1f, 0.6f), Materials.Wood(), new(0, y - 0.05f, 0)).OnLayer(ThrowLayers.Furniture).Add(new BoxCollider());
            foreach (var (index, x) in Spread.Row(count, Spacing))
            {
                var color = Palette.Rainbow[(index + row * 2) % 6].Darker(0.2f);
                Bottle.Dress(rack.Child("Bottle", new(x, y + Height / 2, 0)), Height, Materials.Glass(color, 0.8f), color, Detail)
                    .With(new BoxCollider(), new Body { Mass = 2 }, new FragileGlass { Shape = Bottle.Shape(Height, Detail), Tint = color, Toughness = Toughness });
            }
        }
    }
}
