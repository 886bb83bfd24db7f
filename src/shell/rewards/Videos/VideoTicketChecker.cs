namespace Dawdle.Shell;

/// <summary>Shows whether the next unlock costs a ticket or a video. One of the two must start shown.</summary>
public sealed class VideoTicketChecker : Component
{
    public required SceneObject videoTicket;
    public required SceneObject videoIcon;

    protected override void OnFrame()
    {
        var (wanted, other) = Balance.Tickets.Amount >= 1 ? (videoTicket, videoIcon) : (videoIcon, videoTicket);
        if (!other.ActiveSelf) return;
        wanted.SetActive(true);
        other.SetActive(false);
    }
}
