/*
 * Slides a new piece out to moveVal and, once ReInstantiate is called, has CutterConveyerModule
 * spawn the template at cutIndex again.
 */
namespace Dawdle.Craft;

/// <summary>A piece that glides into place, and orders its own replacement when it is cut off.</summary>
sealed class CutingObjects : Component
{
    public const string Tag = "targetItem", GroundTag = "ground";

    public int cutIndex;
    public bool isMoveZ = true;
    public float moveVal = 1;

    public void InitObject()
    {
        if (isMoveZ) Owner.TweenLocalMoveZ(moveVal, 0.6f);
        else Owner.TweenLocalMoveY(moveVal, 0.6f);
    }

    public void ReInstantiate()
    {
        Run(InstantiateObject());
        // Must stay longer than the routine's 3-second wait, as the routine runs on this object.
        Owner.Destroy(10);
    }

    protected override void OnContactEnter(Contact contact)
    {
        Find.The<CutterConveyerModule>().PlayWoodHit();
        // As a child of the belt, the piece is carried along by CarryChildren.
        if (contact.Tag == GroundTag) Owner.SetParent(contact.Object);
    }

    IEnumerator<Wait> InstantiateObject()
    {
        yield return Wait.RealSeconds(3);
        Find.The<CutterConveyerModule>().GenerateSingleObj(cutIndex);
    }
}
