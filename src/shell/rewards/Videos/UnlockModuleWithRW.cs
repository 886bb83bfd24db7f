namespace Dawdle.Shell;

/// <summary>A cover over a module's button that, once removed, stays so.</summary>
public sealed class UnlockModuleWithRW : Component
{
    const string Unlocked = "Unlocked";

    public required SceneObject rewardedLoading;
    public required SceneObject orgButton;

    /// <summary>Whether this is a developer's run, the only kind in which the cover's own button removes it.</summary>
    public bool isDevelopmentRun;

    string Key => Owner.Name + "_";

    public void UnlockModule()
    {
        rewardedLoading.SetActive(false);
        orgButton.SetParent(Owner.Parent);
        orgButton.SetActive(true);
        Owner.SetActive(false);
    }

    public void ModuleWithRewardedVideo()
    {
        if (!isDevelopmentRun) return;
        Preferences.SetString(Key, Unlocked);
        UnlockModule();
    }

    protected override void OnStart()
    {
        if (Preferences.GetString(Key) == Unlocked) UnlockModule();
    }
}
