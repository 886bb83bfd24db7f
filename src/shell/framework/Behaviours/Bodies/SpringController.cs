/*
 * Lets either the finger or a damped spring write the weight of blend shape 0, with isDragging
 * choosing between them. OnFrame tracks the press and squeezes the weight down from 100; after
 * release OnLateFrame pulls it back towards maxBlendShapeWeight.
 */
namespace Dawdle.Shell;

/// <summary>A mesh whose first blend shape is squeezed by an upward stroke and springs back when let go.</summary>
public sealed class SpringController : Component
{
    const float Full = 100;

    public float blendShapeSpeed = 1;
    public float springStrength = 5;
    public float springDamping = 0.5f;
    public float minBlendShapeWeight;
    public float maxBlendShapeWeight = Full;

    Model skinnedMeshRenderer = null!;
    float targetBlendShapeWeight = Full;
    float currentVelocity;
    bool isDragging;

    protected override void OnStart()
    {
        skinnedMeshRenderer = Need<Model>();
        skinnedMeshRenderer.SetBlendWeight(0, Full);
    }

    protected override void OnFrame()
    {
        if (Input.MousePressed) isDragging = true;
        // The stroke counts only over a collider tagged Player, but a press anywhere sets
        // isDragging and so holds the spring still until release.
        if (Input.MouseHeld && isDragging && Physics.Pick(Input.MousePosition)?.Collider.Tag == "Player") Squeeze(Input.MouseAxes);
        if (Input.MouseReleased) isDragging = false;
    }

    protected override void OnLateFrame()
    {
        if (isDragging) return;
        var weight = skinnedMeshRenderer.GetBlendWeight(0);
        // From rest at weight 80, with maximum 100 and strength 5, a 0.02 second frame gives
        // velocity 2 and then weight 80.04.
        currentVelocity += Clock.Delta * (springStrength * (maxBlendShapeWeight - weight) - springDamping * currentVelocity);
        skinnedMeshRenderer.SetBlendWeight(0, Maths.Clamp(weight + Clock.Delta * currentVelocity, minBlendShapeWeight, maxBlendShapeWeight));
        // The next squeeze counts down from Full again, whatever weight the spring has reached.
        targetBlendShapeWeight = Full;
    }

    void Squeeze(Vector2 movement)
    {
        Log.Info($"mouseDelta{movement}");
        if (movement.Y <= 0) return;
        // Only the stroke's direction matters, not its length: the weight falls by blendShapeSpeed
        // a second.
        targetBlendShapeWeight = Maths.Clamp(targetBlendShapeWeight - blendShapeSpeed * Clock.Delta, 0, Full);
        Log.Info($"targetBlendShapeWeight ={targetBlendShapeWeight}");
        skinnedMeshRenderer.SetBlendWeight(0, targetBlendShapeWeight);
    }
}
