/*
 * Keeps a timer for each power-up and tells the game when one starts or ends. Pickups set the
 * properties to true, OnFrame sets them to false at the end of a countdown, and both ways pass
 * through Switch, which keeps timer, indicator and game in step.
 */
namespace Dawdle.Arcade;

/// <summary>Switches the three timed power-ups on and off. Picking up one that is running restarts its countdown.</summary>
sealed class PowerUpManagerScript : Component
{
    public static PowerUpManagerScript instance = null!;

    public required PowerUpTimer starFrenzy, score2xMultiplier, slowMotion;
    public required SceneObject powerupTextPanel;

    public bool IsStarFrenzy
    {
        get => starFrenzy.IsRunning;
        set => Switch(starFrenzy, value, value ? Game.EnableStarFrenzy : Game.DisableStarFrenzy);
    }

    public bool Is2xMultiplier
    {
        get => score2xMultiplier.IsRunning;
        set => Switch(score2xMultiplier, value, value ? Game.Enable2xMultiplier : Game.Disable2xMultiplier);
    }

    public bool IsSlowMotion
    {
        get => slowMotion.IsRunning;
        set => Switch(slowMotion, value, value ? Game.EnableSlowMotion : Game.DisableSlowMotion);
    }

    static GameControllerScript Game => GameControllerScript.instance!;

    public bool IsAnyPowerUpActive() => IsStarFrenzy || Is2xMultiplier || IsSlowMotion;

    public void DisableAllPowerUps()
    {
        IsStarFrenzy = Is2xMultiplier = IsSlowMotion = false;
        powerupTextPanel.SetActive(false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        // ShowRemaining divides by the clock's scale, so a stopped clock must not get that far.
        if (Clock.Scale == 0) return;
        starFrenzy.ShowRemaining();
        score2xMultiplier.ShowRemaining();
        slowMotion.ShowRemaining();
        if (starFrenzy.HasRunOut) IsStarFrenzy = false;
        if (score2xMultiplier.HasRunOut) Is2xMultiplier = false;
        if (slowMotion.HasRunOut) IsSlowMotion = false;
    }

    void Switch(PowerUpTimer timer, bool on, Action tellGame)
    {
        // Read before Set overwrites it. Set runs even without a change, which restarts the
        // countdown, but the game hears of real changes only.
        var changes = timer.IsRunning != on;
        timer.Set(on);
        if (changes) tellGame();
        // Off and on again restarts the banner's animation if an earlier power-up still shows it.
        if (changes && on) powerupTextPanel.SetActive(false).SetActive(true);
    }
}
