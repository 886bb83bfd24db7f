/*
 * Each frame, a mouse press dents the bubble under the pointer at once. When every bubble on the
 * current side is dented, the board turns over, and the end of the turn clears the dents on both
 * sides.
 */
namespace Dawdle.Toys;

/// <summary>The two-sided pop-it, which turns over when the side that shows is all pushed in.</summary>
sealed class PopitController : Component
{
    public bool isFrontSide = true;
    public Model[] frontSideRenders = [];
    public Model[] backSideRenders = [];
    public float flipDuration = 1;

    public bool CheckRendersInfo() => (isFrontSide ? frontSideRenders : backSideRenders).All(bubble => bubble.GetBlendWeight(0) != 0);

    public void StartFlip() => Owner.TweenRotate(Owner.Euler with { Y = isFrontSide ? 180 : 0 }, flipDuration).Linear().OnComplete(ChangeBleandShapeWeight);

    public void ChangeBleandShapeWeight()
    {
        // Zip stops at the shorter list, so both sides need equally many bubbles for all to be
        // cleared.
        foreach (var (front, back) in frontSideRenders.Zip(backSideRenders))
        {
            front.SetBlendWeight(0, 0);
            back.SetBlendWeight(0, 0);
        }
    }

    protected override void OnFrame()
    {
        if (!Input.MousePressed || Physics.Pick(Input.MousePosition) is not { Object: var target }) return;
        Log.Info("Object hit: " + target.Name);
        if (target.Get<Model>() is not { Mesh.BlendShapes.Count: > 0 } bubble) return;
        bubble.SetBlendWeight(0, 100);
        if (!CheckRendersInfo()) return;
        Log.Info("True");
        StartFlip();
        // Switched only after StartFlip, which reads the old side to choose its angle.
        isFrontSide = !isFrontSide;
    }
}
