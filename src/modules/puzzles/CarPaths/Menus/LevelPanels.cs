/*
 * Switches between the menu, play and result panels and moves from scene to scene. LevelPanels
 * holds the shared steps, and uimanager and GameUI extend them with a panel of their own. Each of
 * these two puts itself in a static instance on waking, so the last to wake is the one found
 * there. TapToPlay stores "once", which lets OnStart skip the menu from then on.
 */
#pragma warning disable CS8981 // An established lower-case name.

namespace Dawdle.Puzzles;

/// <summary>The menu, play and result panels of a car game whose levels are scenes named by number.</summary>
abstract class LevelPanels : Component
{
    const int LastLevel = 40;

    public SceneObject? menu, ingame, levelcomplete;

    public void TapToPlay()
    {
        menu?.SetActive(false);
        ingame?.SetActive(true);
        Preferences.SetInt("once", 1);
    }

    public virtual void LevelCompleted() => ShowResult(completed: true);

    public virtual void LevelFailed() => ShowResult(completed: false);

    public virtual void Restart() => Scenes.Reload();

    public void Retry() => Scenes.Reload();

    public void Next()
    {
        // Scene "7" leads to "8", and "40" back to "1". In a scene whose name isn't a number,
        // nothing happens.
        if (int.TryParse(Scenes.CurrentName, out var level)) Scenes.Load((level == LastLevel ? 1 : level + 1).ToString());
    }

    public void NEXTLEVEL() => Scenes.Load(Scenes.CurrentIndex + 1);

    public void finishparticleeffect() => Find.Any<Particles>()?.Play();

    protected override void OnStart()
    {
        if (Preferences.GetInt("once") == 1) TapToPlay();
    }

    void ShowResult(bool completed)
    {
        // A failure hides this panel as well, so GameUI needs only to show its own.
        levelcomplete?.SetActive(completed);
        ingame?.SetActive(false);
    }
}

sealed class uimanager : LevelPanels
{
    const string RestartsKey = "Levelfailads";

    public static uimanager instance = null!;

    public SceneObject? NEXT;

    public override void LevelCompleted()
    {
        base.LevelCompleted();
        NEXT?.SetActive(true);
    }

    public override void Restart()
    {
        var restarts = Preferences.GetInt(RestartsKey) + 1;
        // The stored count runs 1, 2, 0 and round again. It is saved before the reload, which
        // discards this object.
        Preferences.SetInt(RestartsKey, restarts > 2 ? 0 : restarts);
        base.Restart();
    }

    protected override void OnWake() => instance = this;
}

sealed class GameUI : LevelPanels
{
    public static GameUI instance = null!;

    public SceneObject? levelfail;

    public override void LevelCompleted()
    {
        base.LevelCompleted();
        levelfail?.SetActive(false);
    }

    public override void LevelFailed()
    {
        base.LevelFailed();
        levelfail?.SetActive(true);
    }

    protected override void OnWake() => instance = this;
}
