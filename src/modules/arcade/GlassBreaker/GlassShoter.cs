/*
 * Counts each throw half a second after launch and judges the level at one second, so that the
 * check includes the throw it follows.
 */
namespace Dawdle.Arcade;

/// <summary>The glass stall's thrower, which judges the level a second after each throw.</summary>
sealed class GlassShoter : TouchShooter
{
    protected override void OnSpawned(SceneObject ball) => ball.Add<ShotBalOnGlass>();

    protected override void OnLaunched(SceneObject ball)
    {
        After(0.5f, counterrr);
        ball.Destroy(1);
        After(1, CheckLevel);
    }

    static void counterrr() => GlassGUII.instance.TotleShots++;

    void CheckLevel()
    {
        if (!Enabled) return;
        var game = GlassGUII.instance;
        var (shots, glasses) = GlassGUII.Rules[game.Level - 1];
        // On level 3, with 5 throws for 6 glasses, 5 throws and 5 glasses fail, 4 and 6 win, and 4
        // and 5 play on.
        if (game.TotleShots >= shots && game.GlassCount != glasses) Run(game.LevelFailed());
        else if (game.TotleShots <= shots && game.GlassCount == glasses) game.LevelComplete();
    }
}
