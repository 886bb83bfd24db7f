/*
 * Poses a puppy's face and tail afresh each late frame from the level's state, the animator's
 * "Hurt" flag and whatever the puppy is looking at. Two smoothed values carry over between frames:
 * worry, from 0 to 1, blends calm motion into trembling, and gaze turns head and pupils. The other
 * poses are computed from the clock, so nothing has to be undone when the mood changes.
 */
using static Morvatel.GameController;

namespace Dawdle.Puzzles;

/// <summary>A puppy's moods: it pants and watches the finger, trembles at the bees, winces when stung and rejoices when saved.</summary>
sealed class PuppyFace : Component
{
    Vector2 gaze;
    float worry;
    bool cheered;

    public required SceneObject Head { get; init; }
    public required SceneObject Tail { get; init; }
    public required SceneObject Tongue { get; init; }
    public required SceneObject Tear { get; init; }
    public required SceneObject Stings { get; init; }
    public Animator Animator { get; set; } = null!;
    public List<(int Side, SceneObject Eye, SceneObject Pupil, SceneObject Brow, SceneObject Ear)> Sides { get; } = [];

    protected override void OnLateFrame()
    {
        // With no live controller the puppy behaves as it does before a level begins, calm and not
        // yet saved.
        var state = instance is { IsDestroyed: false } ? instance.currentState : STATE.DRAWING;
        var (stung, saved) = (Animator.GetBool("Hurt"), state == STATE.FINISH);
        // The position shifts the phase, so neighbours do not move in step: dogs 2 units apart
        // differ by 0.1 seconds.
        var time = Clock.Now + Owner.Position.X * 0.05f;
        // At 4 per second, a full change of mood takes a quarter of a second. FINISH brings worry
        // back to 0.
        worry = Maths.MoveTowards(worry, state is STATE.PLAYING or STATE.GAMEOVER ? 1 : 0, Clock.Delta * 4);
        gaze = gaze.LerpTo(Interest() is { } point ? (point - Head.Position.XY).Normalized : Vector2.Zero, 0.15f);

        var sway = MathF.Sin(time * (saved ? 9 : 1.7f)) * (saved ? 10 : 5);
        Head.LocalEuler = new(gaze.Y * 7, gaze.X * -10, Maths.Lerp(sway, MathF.Sin(time * 40) * 1.5f, worry));
        Tail.LocalEuler = new(0, 0, Maths.Lerp(MathF.Sin(time * (saved ? 26 : 12)) * 22, -35, worry));
        // The 1.01 keeps a sliver of height, about 0.01, when worry reaches 1, so the scale does
        // not become zero.
        Tongue.LocalScale = new(1, (1 + MathF.Sin(time * 11) * 0.15f) * (1.01f - worry), 1);
        Tear.SetActive(worry > 0.5f);
        Stings.SetActive(stung);
        foreach (var (side, eye, pupil, brow, ear) in Sides)
        {
            // A blink fills the last 0.12 seconds of each 3.3; a stung dog keeps its eyes at that
            // same squint.
            eye.LocalScale = new(1, stung || Maths.Repeat(time, 3.3f) > 3.18f ? 0.2f : 1 + worry * 0.12f, 1);
            pupil.LocalPosition = (gaze * (0.025f + worry * 0.02f)).AtZ(-0.05f);
            pupil.LocalScale = new(1 - worry * 0.22f);
            brow.LocalEuler = new(0, 0, side * -(6 + worry * 22));
            // For side 1 the ear stands at 24 degrees when calm, 10 when worried and 49 when
            // saved. Subtracting sway offsets the head's own roll.
            ear.LocalEuler = new(0, 0, side * (24 - worry * 14 + (saved ? 25 : 0)) - sway);
        }

        if (!saved || cheered) return;
        cheered = true;
        Effects.Hearts(1.6f).PlayAt(Head.Position + new Vector3(0, 0.5f, -1.5f));
    }

    /// <summary>
    /// A bee takes precedence over a held pointer; with neither, the gaze drifts back to the
    /// centre.
    /// </summary>
    static Vector2? Interest() => Find.Any<BeeFlight>()?.Owner.Position.XY ?? (Input.MouseHeld ? Camera.Main.ScreenToWorld(Input.MousePosition).XY : null);
}
