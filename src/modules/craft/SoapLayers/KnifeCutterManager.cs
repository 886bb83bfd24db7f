/*
 * A drag frees the knife's body so that it can strike, and letting go tweens it back to rest. A
 * contact with a tagged piece shoves that piece loose, has SoapModule count it, then passes it to
 * Struck.
 */
namespace Dawdle.Craft;

/// <summary>The knife that knocks out the pieces of soap it runs into.</summary>
sealed class KnifeCutterManager : KnifePositionHandler
{
    /// <summary>
    /// Just past SnapLine, so a knife back at rest takes the current layer's height.
    /// </summary>
    public const float Rest = 0.71f;
    public const string PieceTag = "target";

    /// <summary>A piece has come loose.</summary>
    public Action<Body>? Struck;

    protected override float SnapLine => 0.7f;

    public static void KnifeRBHandler(bool Active) => Log.Error("Yes Leave Touch");

    public void OnKnifeTouch()
    {
        Owner.KillTweens();
        Need<Body>().IsKinematic = false;
    }

    public void MoveBackKnife()
    {
        Owner.KillTweens();
        Owner.TweenMoveZ(Rest, 0.5f);
        Need<Body>().IsKinematic = true;
    }

    protected override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);
        if (contact.Object.Tag != PieceTag || contact.Body is not { } piece) return;
        // Retagged at once, so that touching the same piece again is not counted twice.
        piece.Owner.Tag = "seed";
        piece.IsKinematic = false;
        piece.AddLocalForce(Owner.Up * 200, ForceMode.Impulse);
        SoapModule.instance.UpdateLayer();
        Struck?.Invoke(piece);
    }
}
