/*
 * Builds a maze from a text plan: Build walks Plan mark by mark, PlaceOf turns each column and row
 * into a spot, and the Add methods create what the mark asks for there. AddWall and AddHole also
 * return outlines, which Build gathers so that the walls and the floor can each be extruded as one
 * shape after the loop. The ball is held in the plane of the colliders; touching a hole involves
 * GameOverMazeball, while the goal's trigger celebrates.
 */
namespace Dawdle.Toys;

/// <summary>A wooden labyrinth with holes at its wrong turnings and a star at its end.</summary>
sealed class TiltMazeScene : ModuleScene<GenericModuleHandler>
{
    /// <summary>
    /// Two steps in Plan make one cell, since walls have rows and columns of their own; hence the
    /// halving in PlaceOf.
    /// </summary>
    public const float Cell = 1.6f;

    /// <summary>Cells at odd places and walls between them: b the ball, o a hole, * the goal.</summary>
    public static readonly string[] Plan =
    [
        "+-+-+-+-+-+",
        "|b    |o  |",
        "+-+-+ +-+ +",
        "|o        |",
        "+-+ +-+-+-+",
        "|   |    o|",
        "+ +-+ + +-+",
        "|     |   |",
        "+ +-+-+-+ +",
        "|o|   |o  |",
        "+-+ + +-+ +",
        "|   |     |",
        "+ +-+-+ +-+",
        "|    *|o  |",
        "+-+-+-+-+-+",
    ];

    const float BallRadius = 0.42f;
    const float Wall = 0.3f;

    public override ModuleCard Card { get; } = new("TiltMaze", "Tilt Maze", Palette.Mint, "Roll to the star with the arrow keys") { TileFrame = Rect.Around(new(540, 1070), new(1105, 965)) };

    /// <summary>
    /// Puts the middle mark at the origin and turns rows, which count down, into y, which goes up.
    /// With 11 columns and 15 rows, the ball's mark at column 1, row 1 lands at (-4, 6) * 0.8 =
    /// (-3.2, 4.8). Both counts must stay odd for the plan to be centred.
    /// </summary>
    public static Vector2 PlaceOf(int column, int row) => new Vector2(column - Plan[0].Length / 2, Plan.Length / 2 - row) * Cell / 2;

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        // TiltView leans from the pose the camera has when it starts, so the framing comes first.
        stage.Front(new(0, -0.4f, 0), 9, wallBehind: 1.3f).Camera.Owner.Add<TiltView>();
        var root = stage.Root;
        var (walls, floor) = (new List<Outline>(), Outline.Rectangle(8.6f, 11.8f, 0.4f));
        foreach (var (row, line) in Plan.Index())
        {
            foreach (var (column, mark) in line.Index())
            {
                var at = PlaceOf(column, row);
                // A wall outruns its cell by its own thickness, 1.9 in all, so that neighbours
                // overlap at a corner; a plus or a space builds nothing.
                if (mark is '-' or '|') walls.Add(AddWall(root, at, mark == '-' ? new(Cell + Wall, Wall) : new(Wall, Cell + Wall)));
                else if (mark == 'o') floor -= AddHole(root, at);
                else if (mark == 'b') AddBall(root, at);
                else if (mark == '*') AddGoal(root, at);
            }
        }
        root.Part("Floor", Shapes.Extrude(floor, 0.4f, 0.05f, 0.5f), Materials.Wood(Timber.Maple, 7, upright: true), new(0, 0, BallRadius + 0.2f));
        root.Part("Walls", Shapes.Extrude(Outline.Union(walls).Rounded(0.1f), 0.85f, 0.07f, 0.3f), Materials.PaintedWood(Palette.Sky, 5));
        root.Part("Frame", Shapes.Extrude(Outline.Rectangle(9, 12.2f, 0.55f).Border(0.68f), 1.5f, 0.14f), Materials.Wood(Timber.Cherry, 6, upright: true, varnished: true), new(0, 0, 0.2f));
    }

    static Outline AddWall(SceneObject root, Vector2 at, Vector2 size)
    {
        root.Child("Wall", at.AtZ()).Add(new BoxCollider(size.AtZ(2)) { Surface = Surface.Slippery() });
        return Outline.Rectangle(size.X, size.Y).Moved(at.X, at.Y);
    }

    // The collider is a speck, so that the ball is lost only once it hangs over the hole.
    static Outline AddHole(SceneObject root, Vector2 at)
    {
        // A brass grommet round a dark shaft that fades into the board, so that the hole looks deep.
        root.Part("Pit", Shapes.Disc(0.56f), Materials.Flat(Palette.Ink.Darker(0.3f)), at.AtZ(BallRadius + 1.1f));
        root.Part("Shaft", Shapes.Cup(0.47f, 0.47f, 1.1f, 0.02f, 0.6f).Facing(), Materials.Matte(Palette.Ink.Lighter(0.12f)), at.AtZ(BallRadius + 1.1f));
        root.Part("Grommet", Shapes.Torus(0.49f, 0.06f, 0.6f, tubeSides: 6).Facing(), Materials.Brass, at.AtZ(BallRadius + 0.02f));
        // The ball touches this once the centres are 0.05 + 0.42 = 0.47 apart, which is the radius
        // of the hole cut from the floor.
        root.Child("Hole", at.AtZ()).With(new SphereCollider(0.05f), new GameOverMazeball());
        return Outline.Circle(0.47f, at, 0.5f);
    }

    static void AddBall(SceneObject root, Vector2 at)
    {
        var ball = root.Part("Ball", Shapes.Sphere(BallRadius, 0.7f), Materials.Chrome, at.AtZ());
        var knock = ball.Sound();
        // Freezing z keeps the ball among the colliders, and the knock grows with the impact: a
        // speed of 1.5 gives half volume, 3 or more full.
        ball.With(
            new SphereCollider(BallRadius) { Surface = new(0, 0.35f) },
            new Body { UsesGravity = false, Mass = 0.00008f, Drag = 1.8f, Constraints = Freeze.PositionZ | Freeze.Rotation },
            new GyroControlledRotation(),
            new ContactRelay { Entered = contact => knock.PlayOneShot(Sounds.WoodKnock, Maths.Clamp01(contact.RelativeVelocity.Length() / 3)) });
    }

    static void AddGoal(SceneObject root, Vector2 at)
    {
        root.Part("Dish", Shapes.Ring(0.6f, 0.49f, 0.1f, 0.03f, 0.6f).Facing(), Materials.Enamel(Palette.Coral), at.AtZ(BallRadius));
        var star = root.Part("Goal", Shapes.Extrude(Outline.Star(0.46f).Rounded(0.05f), 0.12f, detail: 0.5f), Materials.Enamel(Palette.Sun.Darker(0.08f)), at.AtZ(BallRadius - 0.04f));
        // As a trigger the star lets the ball through, and each new entry celebrates again.
        star.With(new SphereCollider(0.3f) { IsTrigger = true }, new TriggerRelay
        {
            Entered = _ =>
            {
                Effects.Celebrate();
                Mixer.PlayOneShot(Sounds.Success);
            },
        });
    }
}
