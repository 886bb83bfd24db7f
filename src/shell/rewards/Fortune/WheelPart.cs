/*
 * Tells the wheel which segment is under the pointer by its place among its siblings, so the parts
 * must follow the order of the prizes.
 */
namespace Zantoric;

/// <summary>One segment of the fortune wheel.</summary>
public sealed class WheelPart : Component
{
    public required Text valueText;
    public int myIndex;
    public bool IsBooster;

    public void OnReachedPointer() => FortuneWheel.Instance.SelectedReward = Owner.SiblingIndex;

    protected override void OnStart()
    {
        myIndex = Owner.SiblingIndex;
        valueText.Value = (IsBooster ? "x" : "") + FortuneWheelConfig.Instance.prizes[myIndex];
    }
}
