/*
 * A press reports to the board's PopitParentAnimator, then tweens the dent in. Start looks up that
 * animator on the direct parent and takes the name of the mesh's first blend shape, so both must
 * exist by then.
 */
namespace Dawdle.Toys;

/// <summary>One bubble of a pop-it board. Its model's first blend shape pushes it in.</summary>
sealed class PopitToy : Component
{
    public float targetValue = 100;
    public float duration = 1;

    Model skinnedMeshRenderer = null!;
    string blendShapeName = "";
    PopitParentAnimator popitParentAnimator = null!;

    public void PressIT()
    {
        popitParentAnimator.RotateParent();
        // With its collider off, a bubble can't be picked again and counted twice.
        Need<BoxCollider>().Enabled = false;
        var shape = skinnedMeshRenderer.Mesh.BlendShapes.FindIndex(each => each.Name == blendShapeName);
        skinnedMeshRenderer.TweenBlendWeight(shape, targetValue, duration);
    }

    protected override void OnStart()
    {
        skinnedMeshRenderer = Need<Model>();
        blendShapeName = skinnedMeshRenderer.Mesh.BlendShapes[0].Name;
        popitParentAnimator = Owner.Parent!.Need<PopitParentAnimator>();
    }
}
