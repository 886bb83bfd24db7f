namespace Dawdle.Toys;

/// <summary>Keeps a ready-made slime's cell shut until its variation is unlocked, so that the list does not give away what the row sells.</summary>
sealed class SlimeCellLock(Cell cell, SceneObject mark) : Component
{
    int checkedAtChoice = -1;

    /// <summary>Unlocking a variation also chooses it, so the lock need only be looked at when the choice changes.</summary>
    protected override void OnLateFrame()
    {
        var choice = GameUIManager.instance.toysGameManager.StoredVariation;
        if (choice == checkedAtChoice) return;
        checkedAtChoice = choice;
        cell.m_button.Interactable = cell.m_info.m_nTexture == 0 || GameUIManager.IsUnlocked(cell.m_info.m_nTexture);
        mark.SetActive(!cell.m_button.Interactable);
    }
}
