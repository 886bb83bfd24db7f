namespace Dawdle.Desktop;

/// <summary>
/// Holds what the fingers did since the last picture and deals it out over the frames that have to catch up,
/// so that a moving finger never reads as resting when drawing is slow.
/// </summary>
sealed class PointerQueue(InputState input)
{
    readonly List<(int Finger, TouchPhase Phase, Vector2 Position)> changes = [];
    readonly Vector2[] positions = new Vector2[InputState.MaxFingers];
    int dealt;

    public void Add(int finger, TouchPhase phase, Vector2 position) => changes.Add((finger, phase, position));

    /// <summary>Reports the share of frame <paramref name="frame"/> (from 1) of <paramref name="frames"/>.</summary>
    public void Deal(int frame, int frames)
    {
        var progress = (float)changes.Count * frame / frames;
        for (; dealt < (int)progress; dealt++)
        {
            var (finger, phase, position) = changes[dealt];
            positions[finger] = position;
            if (phase == TouchPhase.Began) input.Press(finger, position);
            else if (phase == TouchPhase.Moved) input.Move(finger, position);
            else input.Release(finger, position);
        }
        if (frame == frames) Clear();
        else if (dealt < changes.Count && changes[dealt] is (var next, TouchPhase.Moved, var goal)) input.Move(next, positions[next].LerpTo(goal, progress - dealt));
    }

    public void Clear()
    {
        changes.Clear();
        dealt = 0;
    }
}
