namespace Dawdle.Arcade;

/// <summary>Sounds each blow, as loud as it was hard.</summary>
sealed class ThrownKnock(SoundSource source, SoundClip clip) : Component
{
    protected override void OnContactEnter(Contact contact)
    {
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > 1.2f) source.PlayOneShot(clip, Maths.Clamp01(speed / 9));
    }
}
