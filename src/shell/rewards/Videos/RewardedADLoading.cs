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

    // A guarded pop-up that is still open, such as the offer of coins, keeps the game paused as the reward panel does.
    protected override void OnDisabled()
    {
        if (!GenericUIhandler.Instance.variationRewardPanel.IsActive && Find.Any<PopupGuard>() is null) Clock.Scale = 1;
    }

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.RealSeconds(Patience);
        Owner.SetActive(false);
    }
}
