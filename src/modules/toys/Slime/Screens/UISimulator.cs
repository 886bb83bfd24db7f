/*
 * Shows the stored slimes as a row of cells and applies the tapped one to UIMain and its sheet.
 * SlimeScreens calls loadCell when the list is up without cells, each cell reports its index to
 * onClickFood, and onClickBack removes the cells so that the next visit reads the stored list
 * again.
 */
namespace Dawdle.Toys;

/// <summary>The list of slimes, which puts the chosen one on the sheet.</summary>
sealed class UISimulator(UIMain m_main) : Component
{
    public const float CellSize = 100;

    public readonly List<Cell> m_contentsList = [];
    public Toggle m_togSound = null!;
    public Box m_transContent = null!;

    /// <summary>Applies the slime at a place in the list; a place outside it selects nothing.</summary>
    public void onClickFood(int nIndex)
    {
        if (Global.m_slimeData.m_slimeList.ElementAtOrDefault(nIndex) is not { } slime) return;
        m_main.m_color = SlimeColours.Parse(slime.m_strColor);
        m_main.setAudio(ResMgr.GetAudio(slime.m_strSound));
        m_main.TakeConsistency(slime);

        var sheet = m_main.m_VectorGrid;
        // Replaces the whole material, so the texture has to be set after it or it would be lost.
        sheet.ChangeMaterial(slime.m_strMaterial);
        sheet.ChangeTexture($"{slime.m_nTexture}");
        sheet.SetEffect(slime.m_nEffect, true);
        // Comes last so that the consistency taken above applies to the sheet.
        sheet.Reset(m_main.m_color);
    }

    public void onSwitchSound() => m_main.m_bSound = m_togSound.IsOn;

    public void loadCell()
    {
        var template = ResMgr.GetCell("Cell")!;
        var slimes = Global.m_slimeData.m_slimeList;
        // The content grows with the list: eight slimes make it 800 wide, of which 600 shows.
        m_transContent.Size = new(CellSize * slimes.Count, CellSize);
        foreach (var (index, slime) in slimes.Index())
        {
            var cell = template.Spawn(m_transContent.Owner).Pivoted(Anchor.TopLeft).Place(Anchor.TopLeft, CellSize * index).Need<Cell>();
            cell.SetInfo(slime, this, index);
            m_contentsList.Add(cell);
        }
    }

    public void onClickBack()
    {
        foreach (var cell in m_contentsList) cell.Owner.Destroy();
        // SlimeScreens reloads only when this list is empty.
        m_contentsList.Clear();
        m_main.showUI(UI_STATE.MAIN);
    }

    protected override void OnEnabled() => Log.Error(Owner.Name);
}
