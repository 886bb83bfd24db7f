namespace Dawdle.Toys;

/// <summary>Makes each finger a soft round pusher, which shoves marbles aside and along but cannot force one through the rim.</summary>
sealed class MarbleStirrer(List<Body2D> marbles) : Component
{
    const float Reach = 1.25f;
    const float Stiffness = 160;
    const float TiltPull = 14;

    protected override void OnStep()
    {
        foreach (var marble in marbles)
        {
            var push = Input.Axes * TiltPull;
            foreach (var touch in Input.Touches)
            {
                if (!touch.IsDown || Ui.IsUnderPointer(touch.FingerId) || Camera.Main.RayThrough(touch.Position).HitPlane(Vector3.Zero, Vector3.Forward) is not { } point) continue;
                var away = marble.Position - point.XY;
                push += away.Normalized * MathF.Max(0, Reach - away.Length()) * Stiffness;
            }
            if (push != Vector2.Zero) marble.AddForce(push, ForceMode.Acceleration);
        }
    }
}
