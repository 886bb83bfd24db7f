/*
 * Tweens the weight of one blend shape over 0.15 seconds, between the two ends that a subclass
 * passes to Squeeze.
 */
namespace Dawdle.Toys;

/// <summary>A mesh that a press squeezes by a named blend shape.</summary>
abstract class SqueezedMesh : Component
{
    protected const float SqueezeSeconds = 0.15f;

    public required Model skinnedMeshRenderer;
    public string blendShapeName = "BlendShapeName";

    protected void Squeeze(float from, float to)
    {
        // The index is −1 when no shape has the name; the squeeze then ends in a logged error.
        var shape = skinnedMeshRenderer.Mesh.BlendShapes.FindIndex(each => each.Name == blendShapeName);
        if (shape < 0)
        {
            Log.Error($"Blend shape named '{blendShapeName}' not found!");
            return;
        }
        Tween.Value(from, to, SqueezeSeconds, weight => skinnedMeshRenderer.SetBlendWeight(shape, weight)).Linear().For(this);
    }
}
