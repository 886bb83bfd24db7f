namespace Dawdle.Toys;

/// <summary>Loads the slimes as the scene opens, and after a moment gives way to their list.</summary>
sealed class UISplash(UIMain m_mainUI) : Component
{
    float m_fSlpashTime = Global.SPLASH_TIME;

    public void onNext()
    {
        Preferences.SetInt("splash", 1);
        Preferences.Save();
        m_mainUI.showUI(UI_STATE.SIMULATOR);
        Owner.SetActive(false);
    }

    protected override void OnStart() => Global.loadData();

    protected override void OnFrame()
    {
        if (m_fSlpashTime < 0) return;
        m_fSlpashTime -= Clock.StepDelta;
        if (m_fSlpashTime < 0) onNext();
    }
}
