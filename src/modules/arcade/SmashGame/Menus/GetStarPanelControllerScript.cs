namespace Dawdle.Arcade;

/// <summary>Lets the get-stars panel's fade hide it.</summary>
sealed class GetStarPanelControllerScript : Component
{
    public void DisablePanel() => Owner.SetActive(false);
}
