namespace Dawdle.Shell;

/// <summary>The coin bar's fill, and the piles of coins that burst out at its three marks. A mark pays as it is passed; its pile only shows it.</summary>
public sealed class CoinBarHandler : Component
{
    internal static readonly (float Fill, int Coins)[] Marks = [(0.37f, 2), (0.68f, 3), (1, 5)];

    /// <summary>Marker k shows while k marks have been passed.</summary>
    public required SceneObject[] scoreTargetBars;

    public required Image fillbar;
    public required Template CoinParticle;
    public required SceneObject parentObj;

    bool halfTriggered;
    bool seventyTriggered;
    bool fullTriggered;
    int coinIndex;

    /// <summary>A pile has reached the balance, with the coins it stands for.</summary>
    public event Action<int>? Landed;

    public void UpdateProgressBar(float val)
    {
        fillbar.Fill += val;
        CheckThresholds();
    }

    public void GivePlayerCoin(int amount)
    {
        Balance.Coins.Add(amount);
        Preferences.Save();
    }

    public void ShowLanded(int amount) => Landed?.Invoke(amount);

    void CheckThresholds()
    {
        if (Passes(0, ref halfTriggered)) EnableTargetScore(coinIndex = 1);
        if (Passes(1, ref seventyTriggered)) EnableTargetScore(coinIndex = 2);
        if (Passes(2, ref fullTriggered)) After(0.3f, ResetSlider);
    }

    bool Passes(int mark, ref bool triggered)
    {
        if (triggered || fillbar.Fill < Marks[mark].Fill) return false;
        triggered = true;
        GenerateCoin();
        return true;
    }

    void GenerateCoin()
    {
        var coins = Marks[coinIndex].Coins;
        GivePlayerCoin(coins);
        CoinParticle.Spawn(parentObj).Need<CoinReward>().Worth = coins;
    }

    void EnableTargetScore(int index)
    {
        for (var i = 0; i < scoreTargetBars.Length; i++) scoreTargetBars[i].SetActive(i == index);
    }

    void ResetSlider()
    {
        EnableTargetScore(coinIndex = 0);
        fillbar.Fill = 0;
        halfTriggered = seventyTriggered = fullTriggered = false;
    }
}
