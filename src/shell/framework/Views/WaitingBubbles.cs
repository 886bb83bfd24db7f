namespace Dawdle.Shell;

/// <summary>Rainbow bubbles that bob in a wave and can be popped, to pass the time while something loads.</summary>
sealed class WaitingBubbles : Component
{
    const float RegrowSeconds = 1.6f;

    readonly List<SceneObject> bubbles = [];
    readonly List<float> flatness = [];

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

    protected override void OnFrame()
    {
        for (var i = 0; i < bubbles.Count; i++)
        {
            flatness[i] = Maths.MoveTowards(flatness[i], 0, Clock.RealDelta / RegrowSeconds);
            var (row, column) = Math.DivRem(i, Palette.Rainbow.Count);
            var swell = 0.9f + 0.1f * Maths.Sin(Clock.RealNow * 170 - (column + row) * 42);
            bubbles[i].LocalScale = new(swell * (1 - Maths.SmoothStep(0, 0.3f, flatness[i])));
        }
    }
}
