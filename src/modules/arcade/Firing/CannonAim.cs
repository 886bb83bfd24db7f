namespace Dawdle.Arcade;

/// <summary>Swings a <see cref="ToyCannon"/> barrel round to each shot, with a kick and a puff.</summary>
sealed class CannonAim : Component
{
    protected override void OnFrame()
    {
        if (TapShot.Target() is not { } target) return;
        Owner.KillTweens(complete: true);
        Owner.Rotation = Quaternion.Looking(target - Owner.Position) * Quaternion.Euler(90, 0, 0);
        Owner.TweenPunchScale(new Vector3(0.15f, -0.25f, 0.15f) * Owner.LocalScale, 0.25f);
        Effects.Puff(0.6f * Owner.WorldScale.X).PlayAt(Owner.PointToWorld(Vector3.Up * ToyCannon.Length));
    }
}
