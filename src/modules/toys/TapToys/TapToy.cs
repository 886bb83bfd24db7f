namespace Dawdle.Toys;

/// <summary>What the toys that are played through <see cref="TouchRaycast"/> have in common.</summary>
static class TapToy
{
    /// <summary>How long a finished toy is left to be admired before it comes back whole.</summary>
    public const float RestartDelay = 2.5f;

    public static void DispatchTaps(this Stage stage) => stage.Root.Add(new TouchRaycast { mainCamera = stage.Camera });

    /// <summary>Celebrates a toy that has run out, and has it call <paramref name="restart"/> after the delay.</summary>
    public static void EndTapToy(this Component toy, Action restart)
    {
        toy.After(RestartDelay, restart);
        Find.The<GameUIManager>().GameEnd();
    }

    /// <summary>Swings an object to and fro about its present pose for ever, so that a waiting toy looks alive.</summary>
    public static SceneObject IdleRock(this SceneObject target, Vector3 angles, float seconds, float phase = 0)
    {
        var rest = target.LocalRotation;
        void Pose(float time) => target.LocalRotation = rest * Quaternion.Euler(angles * Maths.Sin((time + phase) * 360));
        target.Add(new Animator()).State("Rock", seconds, Pose).AsDefault().Looping();
        return target;
    }

    /// <summary>A glossy cartoon eye that faces the viewer.</summary>
    /// <remarks>The back half of the eye is sunk in the head and of the pupil in the eye, so each is a dome whose rim is all the outline shows.</remarks>
    public static SceneObject BeadyEye(this SceneObject head, Vector3 at, float radius)
    {
        var eye = head.Part("Eye", Shapes.Dome(radius, radius * 0.55f, 0.5f).Facing(), Materials.Enamel(Color.White), at);
        var pupil = Shapes.Dome(radius * 0.7f, radius * 0.4f, 0.5f).Facing();
        eye.Part("Pupil", pupil, Materials.Enamel(Palette.Ink), new(0, 0, -radius * 0.3f));
        eye.Part("Glint", Shapes.Disc(radius * 0.22f, 0.4f), Materials.Flat(Color.White), new Vector3(-0.22f, 0.25f, -0.72f) * radius);
        return eye.Shadowless();
    }
}
