namespace Dawdle.Arcade;

/// <summary>Lets the power-up banner's animation hide it.</summary>
sealed class PowerUpTextPanelControllerScript : Component
{
    public void DisablePanel() => Owner.SetActive(false);
}
