/*
 * Real time drives a phase that wraps from 1 to 0, and the whole pose is computed from it.
 */
namespace Dawdle.Kit;

/// <summary>Acts out a tap or a swipe with the tutorial hand, over and over.</summary>
sealed class HandMime(Image glove, Image ripple, Vector2 swipe) : Component
{
    float phase;

    float Period => swipe == Vector2.Zero ? 1.1f : 1.7f;

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame() => Show((phase + Clock.RealDelta / Period) % 1);

    void Show(float at)
    {
        phase = at;
        // Fully pressed from 0.22 to 0.75, which spans the swipe's travel.
        var pressed = Maths.SmoothStep(0.05f, 0.22f, at) - Maths.SmoothStep(0.75f, 0.95f, at);
        glove.Owner.LocalScale = new(1 - 0.14f * pressed);
        glove.Box.Position = swipe * Maths.SmoothStep(0.25f, 0.75f, at);
        // Fading out by 1 hides the jump back to the start.
        if (swipe != Vector2.Zero) glove.Alpha = Maths.SmoothStep(0, 0.1f, at) - Maths.SmoothStep(0.88f, 1, at);
        var spread = Maths.InverseLerp(0.2f, 0.7f, at);
        ripple.Owner.LocalScale = new(0.3f + 0.7f * spread);
        // At spread 0 the formula alone would give full alpha, showing the ripple before it
        // spreads.
        ripple.Alpha = spread > 0 ? 1 - spread : 0;
    }
}
