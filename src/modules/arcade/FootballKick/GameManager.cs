/*
 * Runs one level from what the preferences hold: OnStart spawns the saved level, restores the kick
 * and the coins, and points the bar and the camera at them. NextLevelSegment steps to the next
 * pitch or, after the last, saves the next level and shows the clear panel. Replay and Continue
 * store a kick and reload the scene, so state passes between runs through the preferences; coins
 * go there by SaveCoin.
 */
using Dawdle.Arcade;

namespace Brannock;

/// <summary>Leads through the segments of one level, each a single kick.</summary>
sealed class GameManager : ToysGameManager
{
    public const string LevelKey = "KickLevel";
    public const string SegmentKey = "Segment";
    public const string CoinKey = "Coin";
    const float CameraDistance = 20;

    public static GameManager instance = null!;

    public Template[] levels = [];
    public int levelIndex, segmenIndex;
    public bool isGoal, canPlay;
    public Level mLevel = null!;
    public SceneObject mCamera = null!, dot = null!;
    public UIManager uiManager = null!;
    public int coin;
    public Light mLight = null!;
    public int totalLevel;

    public LevelSegment Segment => mLevel.levelSegmentList[segmenIndex];

    public override void OnVariationSelection(int variationIndex) => StoreVariation(variationIndex);

    public void NextLevelSegment()
    {
        if (segmenIndex == mLevel.levelSegmentList.Length - 1)
        {
            // Stored before the panel opens, so the panel's call to Replay loads the next level,
            // not this one.
            Preferences.SetInt(LevelKey, levelIndex + 1);
            Preferences.SetInt(SegmentKey, 0);
            uiManager.ShowLevelClear();
            return;
        }

        // Segment reads segmenIndex, so the old pitch must be hidden before the index moves on.
        Segment.Owner.SetActive(false);
        isGoal = false;
        segmenIndex++;
        uiManager.uiGame.UpdateFlag(segmenIndex);
        MoveCamera();
    }

    public void AddMoreCoin(int moreCoin)
    {
        coin += moreCoin;
        uiManager.uiGame.UpdateCoin(coin);
    }

    public void Replay() => ReloadAt(0);

    public void Continue() => ReloadAt(segmenIndex);

    public void SaveCoin() => Preferences.SetInt(CoinKey, coin);

    protected override void OnWake()
    {
        Device.TargetFrameRate = 60;
        instance = this;
    }

    protected override void OnStart()
    {
        Find.Any<GestureService>()?.Remove();
        LoadLevel();
        segmenIndex = Preferences.GetInt(SegmentKey);
        // Needs the level loaded first. A saved 2 fits a level of three kicks, but in a level of
        // two it falls back to 0.
        if (segmenIndex < 0 || segmenIndex >= mLevel.levelSegmentList.Length) segmenIndex = 0;
        coin = Preferences.GetInt(CoinKey);
        uiManager.uiGame.UpdateLevelText(levelIndex);
        uiManager.uiGame.UpdateFlag(segmenIndex);
        uiManager.uiGame.UpdateCoin(coin);
        MoveCamera();
    }

    protected override void OnFrame()
    {
        if (Input.FirstTouch is { Phase: TouchPhase.Began }) uiManager.uiGame.HideGuideText();
    }

    static void ReloadAt(int segment)
    {
        Preferences.SetInt(SegmentKey, segment);
        Scenes.Load(FootballKickScene.Alias);
    }

    void LoadLevel()
    {
        levelIndex = Preferences.GetInt(LevelKey);
        // Clearing the last of eight levels stores 8, which is out of range and so starts again
        // from 0.
        if (levelIndex < 0 || levelIndex >= totalLevel)
        {
            levelIndex = 0;
            Preferences.SetInt(LevelKey, 0);
        }

        mLevel = levels[levelIndex].Spawn().Need<Level>();
        mLight.Intensity = mLevel.lightValue;
    }

    /// <summary>
    /// Changes z alone: for a spot at 160 the camera goes to 140.
    /// </summary>
    void MoveCamera() => mCamera.Position = mCamera.Position with { Z = Segment.shootPoint.Position.Z - CameraDistance };
}
