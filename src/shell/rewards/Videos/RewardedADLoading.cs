namespace Dawdle.Shell;

/// <summary>Pauses the game while a video is awaited, and gives up if none comes.</summary>
public sealed class RewardedADLoading : Component
{
    const float Patience = 3;

    protected override void OnEnabled()
    {
        Clock.Scale = 0;
        Run(GiveUp());
    }

    protected override void OnDisabled()
    {
        if (!GenericUIhandler.Instance.variationRewardPanel.IsActive) Clock.Scale = 1;
    }

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.RealSeconds(Patience);
        Owner.SetActive(false);
    }
}
