/*
 * Tests each new first touch against the 2D colliders and, if the one found is its own, plays the
 * clip and the particles. Every zone runs this test for itself.
 */
namespace Dawdle.Toys;

/// <summary>One zone of a drum's head, which sounds when the first finger lands on it.</summary>
sealed class TablaSFXHandler : Component
{
    public SoundSource? audioSource;
    public SoundClip? tablaClip;
    public required Particles tablaParticle;

    public void DetectTouch(Vector2 touchPosition)
    {
        // The depth is the camera's distance from the plane Z = 0, so the point lands there.
        var point = Camera.Main.ScreenToWorld(touchPosition, MathF.Abs(Camera.Main.Owner.Position.Z));
        if (Physics2D.OverlapPoint(point.XY) is not { } hit) return;
        Log.Info("Hit: " + hit.Owner.Name);
        if (hit.Owner == Owner) TriggerAction();
    }

    public void TriggerAction()
    {
        PlaySFX();
        tablaParticle.Play();
    }

    public void PlaySFX() => audioSource?.PlayOneShot(tablaClip);

    protected override void OnFrame()
    {
        if (Input.FirstTouch is { Phase: TouchPhase.Began } touch) DetectTouch(touch.Position);
    }
}
