/*
 * Sends contacts and trigger entries alike to Knock, since a standing domino is a trigger and a
 * toppled one is solid. The domino's isHitted flag lets the first hit push it and makes later hits
 * do nothing. A contact with the wall also ends the bullet in a splash.
 */
namespace Dawdle.Arcade;

/// <summary>A bullet that knocks a domino over, or bursts into paint on a wall.</summary>
sealed class BulletScript : Component
{
    public const string WallTag = "colorSplashWall";

    public int colorIndex;

    protected override void OnContactEnter(Contact contact)
    {
        Knock(contact.Collider);
        if (contact.Tag != WallTag) return;
        Owner.Destroy();
        Find.The<ColorSplashModule>().GenerateSplash(contact.Point, colorIndex);
    }

    protected override void OnTriggerEnter(Collider other) => Knock(other);

    static void Knock(Collider other)
    {
        if (other.Tag != DominosModule.Tag || other.Get<DominosModule>() is not { isHitted: false } domino) return;
        domino.isHitted = true;
        var body = domino.Need<Body>();
        // A kinematic body ignores forces, so this comes before the impulse.
        body.IsKinematic = false;
        body.AddLocalForce(new(0, 0, -200), ForceMode.Impulse);
        var manager = Find.The<DominoGameManager>();
        manager.SetMaterial(domino.Need<Model>());
        manager.PlaySFX();
    }
}
