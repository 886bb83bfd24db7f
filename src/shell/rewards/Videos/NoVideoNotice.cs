namespace Dawdle.Shell;

/// <summary>Says so while there is no video to show, since asking for one then does nothing.</summary>
sealed class NoVideoNotice(Text notice) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => notice.Owner.SetActive(!AdsManager.Instance.IsRewardedVideoReady);
}
