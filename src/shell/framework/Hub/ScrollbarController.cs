namespace Dawdle.Shell;

/// <summary>Brings the hub back to where it was when a module was opened. A run always starts at the top.</summary>
public sealed class ScrollbarController : Component
{
    const string Key = "MainScrollVal";

    public static bool isFirstOpen = true;

    public Scrollbar scrollbar = null!;

    public void SaveValue() => Preferences.SetFloat(Key, scrollbar.Value);

    public void SetScrollbarValue(float value)
    {
        Log.Error("FinalValue:-" + value);
        scrollbar.Value = float.IsNaN(value) ? 1 : Maths.Clamp01(value);
    }

    protected override void OnStart()
    {
        if (!Preferences.Has(Key)) Preferences.SetFloat(Key, 1);
        var stored = Preferences.GetFloat(Key, 1);
        Log.Error("heoehsawe:- " + stored);
        SetScrollbarValue(isFirstOpen ? 1 : stored);
        isFirstOpen = false;
    }
}
