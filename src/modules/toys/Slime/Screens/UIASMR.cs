namespace Dawdle.Toys;

/// <summary>The colouring screen: fingers rub the grey off one of three slimes.</summary>
sealed class UIASMR(UIMain m_main) : Component
{
    public Image[] m_thumbSel = [];
    public SceneObject m_objRoot = null!;
    public SceneObject m_dlgComplete = null!;
    public Color m_ASMRColor = new(0.3f, 0.3f, 0.3f, 0.6f);

    public void onClickImage(int nIndex)
    {
        var sheet = m_main.m_VectorGrid;
        sheet.SetEffect(-1, false);
        m_main.m_fReadyDelay = UIMain.SpringBackDelay;
        sheet.ChangeTexture($"{nIndex}");
        sheet.Reset(m_ASMRColor);
        foreach (var (index, mark) in m_thumbSel.Index()) mark.Owner.SetActive(index == nIndex);
    }

    /// <summary>Clears the controls off the work for a frame and congratulates. No picture is kept.</summary>
    public void onClickSave() => Run(ShowOff());

    public void onClickComplete() => m_dlgComplete.SetActive(false);

    public void onClickClose() => m_main.showUI(UI_STATE.MAIN);

    protected override void OnEnabled()
    {
        onClickImage(0);
        m_dlgComplete.SetActive(false);
    }

    IEnumerator<Wait> ShowOff()
    {
        m_objRoot.SetActive(false);
        yield return Wait.EndOfFrame;
        m_objRoot.SetActive(true);
        m_dlgComplete.SetActive(true);
    }
}
