namespace Dawdle.Shell;

/// <summary>Rainbow bubbles that bob in a wave and can be popped, to pass the time while something loads.</summary>
sealed class WaitingBubbles : Component
{
    const float RegrowSeconds = 1.6f;

    readonly List<SceneObject> bubbles = [];
    readonly List<float> flatness = [];

    /// <summary>Flat bubbles bob in a wave; a board of real ones keeps still until pressed, so that its picture need not be drawn again.</summary>
    bool bobs = true;

    public static SceneObject Build(SceneObject parent, int rows, float size)
    {
        var columns = Palette.Rainbow.Count;
        var pitch = size * 1.14f;
        var root = parent.Panel("Bubbles", columns * pitch, rows * pitch);
        var waiting = root.Add<WaitingBubbles>();
        var sound = root.Sound();
        foreach (var (column, row, at) in Spread.Grid(columns, rows, new(pitch)))
        {
            var (index, color) = (waiting.bubbles.Count, Palette.Rainbow[(column + row) % columns]);
            var socket = root.Disc(size, color.WithAlpha(0.28f)).Place(at.X, at.Y).Named("Bubble").Owner;
            waiting.bubbles.Add(socket.Picture(Icons.Ball(color), size).Owner);
            waiting.flatness.Add(0);
            socket.Clickable(() =>
            {
                waiting.flatness[index] = 1;
                sound.PlayOneShot(Sounds.Pop(380 + 60 * column + 25 * row));
            });
        }
        return root;
    }

    /// <summary>
    /// A silicone board of domed bubbles in the stage, facing its camera, with a clickable patch of the canvas over each dome. The camera
    /// must be placed first. Returns the board.
    /// </summary>
    public static SceneObject BuildOnBoard(SceneObject canvas, Stage stage, Vector3 middle, int rows)
    {
        const float Pitch = 1.04f;
        var columns = Palette.Rainbow.Count;
        var board = stage.Root.Child("Board", middle);
        var (width, height) = (columns * Pitch + 0.5f, rows * Pitch + 0.5f);
        board.Part("Tray", Shapes.Slab(width, height, 0.34f, 0.62f, 0.12f), Materials.Silicone(Palette.Paper), new(0, 0, 0.17f));
        var waiting = board.Add<WaitingBubbles>();
        waiting.bobs = false;
        var sound = board.Sound();
        foreach (var (column, row, at) in Spread.Grid(columns, rows, new(Pitch)))
        {
            var (index, color) = (waiting.bubbles.Count, Palette.Rainbow[(column + row) % columns]);
            var place = board.Child("Place", at.AtZ());
            place.Part("Socket", Shapes.Torus(0.41f, 0.07f, 0.4f).Facing(), Materials.Silicone(color), new(0, 0, -0.01f));
            place.Part("Hollow", Shapes.Disc(0.4f), Materials.Silicone(color.Darker(0.25f)), new(0, 0, -0.004f)).Shadowless();
            waiting.bubbles.Add(place.Child("Dome").Showing(Shapes.Dome(0.4f, 0.3f, 0.6f).Facing(), Materials.Silicone(color)));
            waiting.flatness.Add(0);

            var onScreen = stage.Camera.WorldToScreen(place.Position).XY - Screen.Center;
            canvas.Disc(86, Color.Clear).Place(onScreen.X, onScreen.Y).Named("Bubble").Owner.Clickable(() =>
            {
                waiting.flatness[index] = 1;
                sound.PlayOneShot(Sounds.Pop(380 + 60 * column + 25 * row));
            });
        }
        return board;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < bubbles.Count; i++)
        {
            flatness[i] = Maths.MoveTowards(flatness[i], 0, Clock.RealDelta / RegrowSeconds);
            var (row, column) = Math.DivRem(i, Palette.Rainbow.Count);
            var pressed = Maths.SmoothStep(0, 0.3f, flatness[i]);
            var swell = bobs ? 0.9f + 0.1f * Maths.Sin(Clock.RealNow * 170 - (column + row) * 42) : 1;

            // A real dome is pressed flat into its socket and stays in sight; a flat one shrinks away.
            var scale = bobs ? new Vector3(swell * (1 - pressed)) : new Vector3(1, 1, 1 - 0.85f * pressed);
            if (bubbles[i].LocalScale != scale) bubbles[i].LocalScale = scale;
        }
    }
}
