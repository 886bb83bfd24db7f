/*
 * Leads through condition, colour, decoration and sound, and tries each choice at once on the
 * sheet and touch sound that UIMain owns. The chosen indices are the only record of the new slime
 * until onClickComplete turns them into a SlimeInfo, puts it in the stored list and saves.
 * Enabling the component starts over with the first condition, no colour, no decoration and the
 * first sound. SlimeCreatorPanel must have filled the public fields by then.
 */
namespace Dawdle.Toys;

/// <summary>Makes a new slime in four steps, trying each choice on the sheet.</summary>
sealed class UICreate(UIMain m_main) : Component
{
    public static readonly string[] m_color = ["#0FA083FF", "#F4A524FF", "#ED2993FF", "#5E5AA6FF", "#5C8ECBFF", "#FFFFFFFF", "#000000FF"];
    /// <summary>
    /// The order must match the steps array in onClickTab, and the length decides which step is the
    /// last.
    /// </summary>
    public static readonly string[] StepTitles = ["Condition", "Color", "Decoration", "Sound"];

    const float ChosenScale = 1.2f;

    /// <summary>
    /// Asset names, which are what a slime stores; m_strSound holds the shown names at the same
    /// indices, so both must change together.
    /// </summary>
    static readonly string[] m_audios = ["slime", "waves", "fire", "forest", "rain"];
    static readonly string[] m_strSound = ["Bubble Slime", "Water", "Fire", "Forest", "Rain"];

    public SceneObject m_dlgQuit = null!, m_dlgComplete = null!;
    public SceneObject m_scrollMaterial = null!, m_scrollColor = null!, m_scrollEffect = null!, m_scrollSound = null!;
    public Image[] m_thumbMaterial = [], m_thumbColor = [], m_thumbEffect = [];
    public Button m_btnMaterial = null!, m_btnColor = null!, m_btnEffect = null!, m_btnSound = null!;
    public Text m_txtTitle = null!, m_txtContent = null!;
    public Text m_preText = null!, m_nextText = null!, m_curText = null!;

    int m_nStep;
    /// <summary>
    /// Colour and decoration use −1 for none; condition and sound always hold a valid index.
    /// </summary>
    int m_nMatIndex, m_nColorIndex, m_nEffectIndex, m_nSoundIndex;

    string ChosenColor => m_nColorIndex < 0 ? SlimeColours.UntintedText : m_color[m_nColorIndex];

    /// <summary>Continue and back go on from the step that is shown, however it was reached.</summary>
    public void onClickTab(int nIndex)
    {
        // Going back from the first step arrives here as −1 and leaves that step open.
        if (nIndex < 0 || nIndex >= StepTitles.Length) return;
        m_nStep = nIndex;
        (SceneObject List, Button Tab)[] steps = [(m_scrollMaterial, m_btnMaterial), (m_scrollColor, m_btnColor), (m_scrollEffect, m_btnEffect), (m_scrollSound, m_btnSound)];
        foreach (var (index, step) in steps.Index())
        {
            step.List.SetActive(index == nIndex);
            step.Tab.Interactable = index != nIndex;
        }
        m_txtTitle.Value = StepTitles[nIndex];
        m_txtContent.Value = $"Choose a {StepTitles[nIndex].ToLowerInvariant()} to create your own effect.";
    }

    public void onClickContinue()
    {
        // Steps 0 to 2 move on by one; step 3 asks for confirmation.
        if (m_nStep < StepTitles.Length - 1) onClickTab(m_nStep + 1);
        else OpenDialog(m_dlgComplete);
    }

    /// <summary>Goes back a step.</summary>
    public void onClickRefresh() => onClickTab(m_nStep - 1);

    public void onClickMat(int nIndex)
    {
        Mark(m_thumbMaterial, m_nMatIndex = nIndex);
        m_main.TakeConsistency(SlimeInfo.OfConsistency(nIndex));
        // The finished slime keeps texture 0 as well, so the trial looks like the result.
        m_main.m_VectorGrid.ChangeTexture("0");
        // Must follow TakeConsistency, whose values take hold at the sheet's next reset.
        m_main.m_VectorGrid.Reset(Color.White);
    }

    /// <summary>
    /// Changes only the tint that later presses leave, so the sheet takes on the colour where it is
    /// touched.
    /// </summary>
    public void onClickColor(int nIndex)
    {
        Mark(m_thumbColor, m_nColorIndex = nIndex);
        m_main.m_color = SlimeColours.Parse(ChosenColor);
    }

    public void onClickEffect(int nIndex)
    {
        Mark(m_thumbEffect, m_nEffectIndex = nIndex);
        // The trial leaves the lowest third of the sheet bare, while the list decorates all of it.
        m_main.m_VectorGrid.SetEffect(nIndex, false);
    }

    /// <summary>
    /// Needs an index from 0 to 4. A neighbour beyond either end becomes empty text: index 0 shows
    /// nothing before and "Water" after.
    /// </summary>
    public void setMusic(int nIndex)
    {
        m_main.setAudio(ResMgr.GetAudio(m_audios[nIndex]));
        m_preText.Value = m_strSound.ElementAtOrDefault(nIndex - 1) ?? "";
        m_nextText.Value = m_strSound.ElementAtOrDefault(nIndex + 1) ?? "";
        m_curText.Value = m_strSound[nIndex];
    }

    /// <summary>
    /// Clamped, so at the first sound a tap just sets the same one again.
    /// </summary>
    public void onClickPre() => setMusic(m_nSoundIndex = Math.Max(0, m_nSoundIndex - 1));

    public void onClickNext() => setMusic(m_nSoundIndex = Math.Min(m_strSound.Length - 1, m_nSoundIndex + 1));

    public void onClickComplete()
    {
        var slime = SlimeInfo.OfConsistency(m_nMatIndex);
        (slime.m_nEffect, slime.m_strColor, slime.m_strSound) = (m_nEffectIndex, ChosenColor, m_audios[m_nSoundIndex]);
        // The new slime goes first and moves the others down a place. Cells hold their index, so
        // any made before this would point at the wrong slime; the list drops its cells when it is
        // left and builds them anew.
        Global.m_slimeData.m_slimeList.Insert(0, slime);
        Global.saveData();
        m_main.showUI(UI_STATE.SIMULATOR);
        m_dlgComplete.SetActive(false);
    }

    public void onClickClose() => OpenDialog(m_dlgQuit);

    public void onClickDlgQuit() => m_main.showUI(UI_STATE.MAIN);

    public void onClickDlgCancel()
    {
        // SlimeScreens keeps the creator active in both DIALOG and CREATE, so OnEnabled does not
        // run and the choices survive.
        m_main.setState(UI_STATE.CREATE);
        m_dlgQuit.SetActive(false);
    }

    protected override void OnEnabled()
    {
        m_dlgQuit.SetActive(false);
        m_dlgComplete.SetActive(false);
        onClickTab(0);
        onClickMat(0);
        onClickColor(-1);
        onClickEffect(-1);
        setMusic(m_nSoundIndex = 0);
    }

    static void Mark(Image[] thumbs, int chosen)
    {
        foreach (var (index, thumb) in thumbs.Index()) thumb.Owner.Scaled(index == chosen ? ChosenScale : 1);
    }

    void OpenDialog(SceneObject dialog)
    {
        // In this state the creator stays visible, but UIMain treats touches as silent.
        m_main.setState(UI_STATE.DIALOG);
        dialog.SetActive(true);
    }
}
