namespace Dawdle.Arcade;

/// <summary>The football game's own panel for a cleared level, which pays in its own coins.</summary>
sealed class UILevelClear : Component
{
    public void NextLevel() => PayAndGoOn(5);

    public void MultiCoin() => PayAndGoOn(10);

    static void PayAndGoOn(int coins)
    {
        var manager = Brannock.GameManager.instance;
        manager.coin += coins;
        manager.SaveCoin();
        manager.Replay();
    }
}
