/*
 * Polls the controller's current slice in the late frame, after the slices have updated, and turns
 * its state into grains, a push and heap growth.
 */
namespace Dawdle.Craft;

/// <summary>Trickles grains from the slice being cut, and crumbles each fallen slice into a growing heap.</summary>
sealed class SandSpill(SandCuttingController controller, Particles trickle, Particles crumble, SceneObject heap) : Component
{
    int fallen;

    protected override void OnLateFrame()
    {
        var piece = controller.sandCuttings[controller.selectedIndex];
        trickle.Emitting = piece.isMoving && !piece.isCompleted;
        // fallen equals selectedIndex until this slice is handled, then stays one ahead until
        // ChangeParentPos advances, so each slice crumbles once.
        if (!piece.isCompleted || fallen > controller.selectedIndex) return;
        fallen++;
        piece.Need<Body>().Velocity = new(0, -0.6f, -0.5f);
        piece.Need<Body>().AngularVelocity = new(-1.6f, 0, Chance.Range(-0.4f, 0.4f));
        piece.Owner.TweenScale(new Vector3(0.5f, 0.01f, 0.01f), 0.4f).Delayed(0.12f).Eased(Ease.InQuad);
        After(0.2f, crumble.Play);
        // The square root makes early slices count most: the first of 29 gives a share of 0.19 and
        // a height of 0.27, the last gives full size.
        var share = MathF.Sqrt((float)fallen / SandCuttingController.PieceCount);
        heap.TweenScale(new Vector3(0.5f + share / 2, 0.1f + 0.9f * share, 0.5f + share / 2), 0.4f).Delayed(0.3f);
    }
}
