/*
 * Sets up the car game: camera, park, borders, one object for each level, and the contents of the
 * stored level. Fill walks the level's map and turns each mark into a car, bay, coin or obstacle.
 * The pieces then find each other by tag: PathCar compares what the finger touches with its start
 * and end tags and with "Ground", and FinishPoint compares a car's tag with its own. A tag changed
 * here must therefore change there too.
 */
namespace Dawdle.Puzzles;

/// <summary>Cars in a hurry: draw one a way through the park to its toilet.</summary>
sealed class CarPathsScene : ModuleScene<ToiletManager>
{
    /// <summary>
    /// Indexed by car number less one, for the car and its bay alike, so there must be a colour for
    /// each number a map can use.
    /// </summary>
    static readonly Color[] Paints = [Color.Hex(0xFF6355), Color.Hex(0x4AA6F0), Color.Hex(0xFFBE30), Color.Hex(0x9C80F2)];

    public override ModuleCard Card { get; } = new("CarPaths", "Pit Stop", Palette.Mint, "Draw a way from a car to its toilet")
    {
        TileFrame = Rect.Around(new(560, 1080), new(1025, 905)),
    };

    protected override void Build(Stage stage, ToiletManager manager)
    {
        stage.Frame(new(0, 0, 1), 10.4f, pitch: 56, fieldOfView: 24);
        stage.Ambience.ShadowArea = (Vector3.Zero, 13);
        CarParkArt.Grounds(stage.Root);
        // The box is 1 high and centred at -0.5, so its top is the ground at 0. It is as large as
        // the grid, and PathCar records points only on this tag, so a path can't be drawn outside
        // the park.
        stage.Root.Child("Ground").Tagged("Ground")
            .Add(new BoxCollider(new(CarLevel.Columns * CarLevel.Cell, 1, CarLevel.Rows * CarLevel.Cell), Vector3.Down / 2));
        AddBorders(stage.Root);

        var audio = new SceneObject("Car audio");
        audio.Add(new ToiletModule.AudioManager { audioSource = audio.Sound() });

        // Each level is a fresh load, so only the one to be shown is filled.
        manager.levels = [.. CarLevels.All.Select((_, index) => stage.Root.Child($"Level {index + 1}").Hidden())];
        // StoredLevel counts from 0 and must be a valid index into CarLevels.All; the label adds 1
        // for the player.
        Fill(manager.levels[manager.StoredLevel], CarLevels.All[manager.StoredLevel]);
        Hud.Pill(300).Place(Anchor.Top, 0, -112).Label($"Level {manager.StoredLevel + 1}");
    }

    /// <summary>Keeps crashed cars and shoved crates in the park.</summary>
    static void AddBorders(SceneObject root)
    {
        var border = root.Child("Border").OnLayer(Layers.IgnoredByRays);
        border.Add(new BoxCollider(new(40, 1, 40), Vector3.Down / 2));
        foreach (var side in new[] { -1, 1 })
        {
            // The inner faces stand at 6.6 - 0.5 = 6.1 and 8.3 - 0.5 = 7.8, one unit outside the
            // grid's edges at 5.1 and 6.8.
            border.With(new BoxCollider(new(1, 6, 20), new(side * 6.6f, 3, 0)), new BoxCollider(new(14, 6, 1), new(0, 3, side * 8.3f)));
        }
    }

    static void Fill(SceneObject level, CarLevel plan)
    {
        List<PathCar> cars = [];
        foreach (var (mark, at) in plan.Cells)
        {
            // Subtracting '0' turns the mark '3' into 3. A level without a truck has Truck 0,
            // which no car's number matches.
            if (mark is >= '1' and <= '4') cars.Add(AddCar(level, mark - '0', at, mark - '0' == plan.Truck));
            else if (mark is >= 'a' and <= 'd') AddBay(level, mark - 'a' + 1, at);
            else if (mark == '$') AddCoin(level, at);
            else if (mark != '.') AddObstacle(level.Child("Obstacle", at).Tagged("Obstacles").OnLayer(Layers.IgnoredByRays), mark);
        }
        // Each water cell already has its own collider from AddObstacle, which has no case for '~'
        // and so adds no look. The water is drawn here in one go.
        CarParkArt.Ponds(level, [.. plan.Cells.Where(cell => cell.Mark == '~').Select(cell => cell.At.XZ)]);
        // Has to wait until the loop is done, when the list holds all the cars.
        foreach (var car in cars) car.otherCars = cars.FindAll(other => other != car);
    }

    static PathCar AddCar(SceneObject level, int number, Vector3 at, bool isTruck)
    {
        var paint = Paints[number - 1];
        PathCar car = number switch { 1 => new Car1(), 2 => new Car2(), 3 => new Car3(), _ => new Car4() };
        (car.startWidth, car.endWidth, car.threshold, car.mindistance) = (0.36f, 0.36f, 0.15f, 0.1f);
        car.lineRenderer1 = level.Child("Path").Add(new Line { Color = paint, Width = 0.36f });

        // The marker belongs to the level and not to the car, so it stays behind as the place to
        // start a new path.
        var marker = level.Part("Start", Shapes.Ring(0.84f, 0.7f, 0.12f, 0.04f, detail: 0.6f), Materials.Matte(paint), at).Tagged(car.StartTag);
        marker.Add(new BoxCollider(new(1.4f, 0.6f, 1.5f), Vector3.Up * 0.3f));

        var chassis = level.Child(isTruck ? "Truck" : "Car", at + Vector3.Up * 0.15f).Tagged($"car{number}").OnLayer(Layers.IgnoredByRays).Turned(0, 180, 0);
        var bodywork = CarArt.Car(chassis, paint, number, isTruck);
        // The body is frozen so that tweens alone move the car, until a crash frees it. The
        // collider's underside is at 0.15 + 0.22 - 0.35 = 0.02, just clear of the ground.
        chassis.With(new Body { Mass = 0.8f, Drag = 1.5f, Constraints = Freeze.All }, new BoxCollider(new(0.75f, 0.7f, 1.1f), Vector3.Up * 0.22f), car,
            new CarManners(car, bodywork));
        return car;
    }

    static void AddBay(SceneObject level, int number, Vector3 at)
    {
        var paint = Paints[number - 1];
        // Two objects share the cell: this one ends the drawing when the finger reaches it, and
        // the trigger below notices the car itself.
        level.Child("End", at).Tagged($"Car{number}Endpos").Add(new BoxCollider(new(0.6f, 0.05f, 0.6f)));
        var bay = level.Child("Toilet", at).Tagged($"car{number}").OnLayer(Layers.IgnoredByRays);
        var lid = CarArt.Toilet(bay, paint, number);
        bay.Add(new BoxCollider(new(1.3f, 1, 1.3f), Vector3.Up / 2) { IsTrigger = true });
        bay.Add<FinishPoint>().Parked += () =>
        {
            Mixer.PlayOneShot(Sounds.CarHorn, 0.7f);
            Mixer.PlayOneShot(Sounds.Splash);
            Effects.Droplets(1.6f).PlayAt(lid.Position);
            Effects.Hearts(1.4f).PlayAt(at + Vector3.Up * 1.5f);
        };
    }

    static void AddCoin(SceneObject level, Vector3 at)
    {
        var coin = level.Child("Coin", at + Vector3.Up * 0.55f).Tagged("Coin").OnLayer(Layers.IgnoredByRays).With(new SphereCollider(0.45f) { IsTrigger = true });
        // Goes on the spinner that Coin returns, so the trigger's own object stays still.
        CarParkArt.Coin(coin).Add(new CarParkPatrol { DegreesPerSecond = 120 });
    }

    static void AddObstacle(SceneObject obstacle, char mark)
    {
        var size = new Vector3(1.35f, 1, 1.35f);
        switch (mark)
        {
            case '#':
                CarParkArt.Hedge(obstacle);
                break;
            case 'T':
                // A little smaller than a cell, so that a corner tree's crown stays inside the kerb.
                CarParkArt.Tree(obstacle.Child("Tree").Scaled(0.84f));
                break;
            case 'o':
                CarParkArt.Cones(obstacle);
                break;
            case 'B':
                CarParkArt.Crate(obstacle);
                // A free body lets cars shove the crate, and Obstacle remembers where to put it
                // back.
                obstacle.With(new Body { Mass = 0.3f }, new ToiletModule.Obstacle());
                size = new(1.1f, 1, 1.1f);
                break;
            case 'x':
                CarParkArt.Barrier(obstacle);
                // Kinematic, so that the patrol moves it and a collision can't push it away.
                obstacle.With(new Body { IsKinematic = true }, new CarParkPatrol { DegreesPerSecond = 50 });
                size = new(3.6f, 1, 0.25f);
                break;
            case '=':
                CarParkArt.Mower(obstacle);
                // The patrol swings around the position it finds at its start, so the mower is
                // centred first and its column in the map doesn't matter. It reaches 4.2 + 0.65 =
                // 4.85, within the park's edge at 5.1.
                obstacle.At(obstacle.LocalPosition with { X = 0 }).With(new Body { IsKinematic = true }, new CarParkPatrol { Reach = Vector3.Right * 4.2f });
                size = new(1.3f, 1, 0.9f);
                break;
        }
        obstacle.Add(new BoxCollider(size, Vector3.Up / 2));
    }
}
