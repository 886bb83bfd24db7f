namespace Kestrova;

/// <summary>One label of the spin wheel.</summary>
public sealed class RewardItemComponent : Component
{
    public required Image Icon;
    public required Text CountText;

    public void SetData(SpinWheelController.RewardItem reward) => (Icon.Sprite, CountText.Value) = (reward.icon, $"{reward.count}");
}
