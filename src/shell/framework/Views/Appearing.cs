namespace Dawdle.Shell;

/// <summary>Fades its object in, on real time, whenever it is shown.</summary>
sealed class Appearing(float seconds = 0.2f) : Component
{
    Group fade = null!;

    protected override void OnWake() => fade = Owner.Add<Group>();

    protected override void OnEnabled() => fade.Alpha = 0;

    protected override void OnFrame() => fade.Alpha = Maths.MoveTowards(fade.Alpha, 1, Clock.RealDelta / seconds);
}
