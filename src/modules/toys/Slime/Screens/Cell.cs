/*
 * Shows one stored slime as a thumbnail with an optional decoration picture, and passes a tap back
 * to the list as the index it got from SetInfo, which must therefore run first.
 */
namespace Dawdle.Toys;

/// <summary>One slime in the list.</summary>
sealed class Cell : Component
{
    public Button m_button = null!;
    public Image m_thumb = null!;
    public Image m_thumbEffect = null!;
    public SlimeInfo m_info = null!;

    UISimulator m_parent = null!;
    int m_nIndex;

    public void SetInfo(SlimeInfo info, UISimulator parent, int nIndex)
    {
        (m_info, m_parent, m_nIndex) = (info, parent, nIndex);
        m_thumb.Sprite = ResMgr.GetSprite(info.m_strThumb);
        m_thumbEffect.Owner.SetActive(info.m_nEffect >= 0);
        if (info.m_nEffect >= 0) m_thumbEffect.Sprite = ResMgr.GetSprite($"img_eff{info.m_nEffect}");
        // Untinted text parses to alpha 0, so the thumbnail keeps its own colour.
        if (SlimeColours.Parse(info.m_strColor) is { A: > 0 } tint) m_thumb.Color = tint;
    }

    public void onClick() => m_parent.onClickFood(m_nIndex);
}
