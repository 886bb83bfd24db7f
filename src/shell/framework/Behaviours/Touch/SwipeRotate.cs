/*
 * Runs the effects from the touch count and the lean from the first touch. The start of a touch
 * stores its position and the object's z angle, and later moves measure their goal from that pair.
 */
namespace Dawdle.Shell;

/// <summary>Leans the object as a finger moves sideways; its particles and sound run only while a finger is down.</summary>
public sealed class SwipeRotate : Component
{
    public float rotationMultiplier = 0.1f;
    public float smoothSpeed = 0.1f;

    Vector2 touchStartPos;
    float initialRotation;
    List<Particles> particleSystems = [];
    SoundSource audioSource = null!;

    protected override void OnStart() => (particleSystems, audioSource) = (Owner.GetAllBelow<Particles>(), Need<SoundSource>());

    protected override void OnFrame()
    {
        var touching = Input.TouchCount > 0;
        foreach (var particles in particleSystems)
        {
            particles.Emitting = touching;
            if (touching && !particles.IsPlaying) particles.Play();
        }
        if (touching && !audioSource.IsPlaying) audioSource.Play();
        else if (!touching && audioSource.IsPlaying) audioSource.Pause();

        switch (Input.FirstTouch)
        {
            case { Phase: TouchPhase.Began } touch:
                (touchStartPos, initialRotation) = (touch.Position, Owner.Euler.Z);
                break;
            case { Phase: TouchPhase.Moved } touch:
                // With a multiplier of 0.1, a finger 50 to the right of its start asks for 5
                // degrees less than the starting angle.
                var goal = initialRotation - (touch.Position.X - touchStartPos.X) * rotationMultiplier;
                // Eases just on frames in which the finger moves, and sets x and y to zero.
                Owner.Euler = new(0, 0, Maths.LerpAngle(Owner.Euler.Z, goal, smoothSpeed));
                break;
        }
    }
}
