/*
 * Keeps the level and the counts of a glass game. OnStart reads the level from Preferences and
 * shows its stack; GlassCount and GlassShoter then raise the counts through instance, and
 * GlassShoter calls LevelComplete or LevelFailed. Level itself stays as it is during play: a win
 * stores the next number, which the next start reads.
 */
namespace Dawdle.Arcade;

/// <summary>The five levels of glasses, their counts and their ends.</summary>
sealed class GlassGUII : ToysGameManager
{
    public const string LevelKey = "levelNo";
    public static readonly (int Shots, int Glasses)[] Rules = [(9, 6), (7, 7), (5, 6), (3, 6), (3, 5)];
    public static GlassGUII instance = null!;

    public SceneObject[] Levels = [];
    public Text ShootsTxt = null!;
    public Text LevelNotxt = null!;
    public Text TotalShot = null!;
    public int GlassCount;

    public int Level { get; private set; }

    public int TotleShots
    {
        get;
        set => ShootsTxt.Value = $"{field = value}";
    }

    public static void Next() => Clock.Scale = 1;

    public static void Repeat()
    {
        Scenes.Reload();
        Clock.Scale = 1;
    }

    /// <summary>Leaves for the hub, and gives up the levels won.</summary>
    public static void mainmenu()
    {
        Scenes.Load("mainmenu");
        Preferences.SetInt(LevelKey, 0);
    }

    public override void OnVariationSelection(int variationIndex)
    {
        if (toysVariations.Count > 0) StoreVariation(variationIndex);
    }

    public void LevelComplete()
    {
        // Also silences a check still due from an earlier throw, as CheckLevel returns when the
        // thrower is disabled.
        Find.The<GlassShoter>().Enabled = false;
        GameUIManager.instance.RestartGame();
        (TotleShots, GlassCount) = (0, 0);
        Levels[Level - 1].SetActive(false);
        // Levels count from 1 and wrap: 1 % 5 + 1 = 2, while 5 % 5 + 1 = 1.
        Preferences.SetInt(LevelKey, Level % Rules.Length + 1);
    }

    public IEnumerator<Wait> LevelFailed()
    {
        Find.The<GlassShoter>().Enabled = false;
        yield return Wait.RealSeconds(0.1f);
        GameUIManager.instance.ShowLevelFail();
        (TotleShots, GlassCount) = (0, 0);
    }

    protected override void OnStart()
    {
        instance = this;
        var stored = Preferences.GetInt(LevelKey);
        // The 0 that mainmenu stores, like any number out of range, becomes level 1. Each use of
        // Level - 1 as an index relies on this.
        Level = stored >= 1 && stored <= Rules.Length ? stored : 1;
        Preferences.SetInt(LevelKey, Level);
        Levels[Level - 1].SetActive(true);
        LevelNotxt.Value = $"{Level}";
        TotalShot.Value = $"{Rules[Level - 1].Shots}";
    }
}
