namespace Dawdle.Toys;

/// <summary>Swings a sock from its cuff in the breeze and behind the finger, and wears a tick while it hangs by its partner.</summary>
sealed class SockSway(SceneObject? tick) : Component
{
    float lastX, lean, leanSpeed;

    protected override void OnStart() => lastX = Owner.Position.X;

    protected override void OnFrame()
    {
        var x = Owner.Position.X;
        lean = Maths.SmoothDamp(lean, Maths.Clamp((lastX - x) * 220, -35, 35), ref leanSpeed, 0.12f, Clock.RealDelta);
        lastX = x;
        Owner.LocalEuler = new(0, 0, lean + 2.5f * Maths.Sin(Clock.RealNow * 110 + x * 40));
        var sock = Need<DraggableObject>();
        tick?.SetActive(sock.isAligned && Vector3.Distance(Owner.Position, sock.initialPosition) < 0.01f);
    }
}
