namespace Dawdle.Toys;

/// <summary>The gun's moving parts: it is loaded with the notes it sprays, and shakes with its trigger pulled while they fly.</summary>
sealed class MoneyGunWorks(Particles stream, Model topNote, SceneObject trigger, SceneObject wheel) : Component
{
    protected override void OnEnabled()
    {
        Owner.KillTweens(complete: true);
        Owner.TweenPunchScale(0.08f, 0.35f, 6);
    }

    protected override void OnFrame()
    {
        topNote.Material = stream.Material;
        trigger.LocalEuler = new(0, 0, stream.IsPlaying ? -22 : 0);
        Owner.LocalPosition = stream.IsPlaying ? new Vector3(0, Maths.Sin(Clock.Now * 4100), Maths.Sin(Clock.Now * 5300)) * 0.03f : Vector3.Zero;
        if (stream.IsPlaying) wheel.Rotate(new(0, 0, -700 * Clock.Delta));
    }
}
