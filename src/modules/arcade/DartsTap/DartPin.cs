/*
 * Freezes a dart on the board, stops its spin and reports the hit; hit or miss, it is destroyed
 * five seconds after its start.
 */
namespace Dawdle.Arcade;

/// <summary>A dart, which sticks in the board and scores.</summary>
sealed class DartPin : Component
{
    public const string BoardTag = "dartBoard";

    protected override void OnStart() => Owner.Destroy(5);

    protected override void OnContactEnter(Contact contact)
    {
        var body = Need<Body>();
        // A kinematic body has already scored.
        if (contact.Tag != BoardTag || body.IsKinematic) return;
        body.IsKinematic = true;
        Owner.GetBelow<ZRotate>()?.Enabled = false;
        Need<SoundSource>().Play();
        Find.The<DartGameModule>().UpdateScore();
    }
}
