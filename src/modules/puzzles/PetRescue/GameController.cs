/*
 * Runs one attempt at a level. OpenLevel stores a zero-based index and loads the scene; OnWake
 * then publishes the instance, reads that index back and spawns the level. The dogs do not fall
 * until the first touch ends away from the UI. At that moment OnFrame moves the state from DRAWING
 * to PLAYING, which also keeps it from starting the level twice, frees the dogs and starts
 * UIManager's clock.
 */
using Dawdle.Puzzles;

namespace Morvatel;

/// <summary>Loads the stored level of the pet game, and starts it when the finger first lifts.</summary>
sealed class GameController : ToysGameManager
{
    public const string CurrentLevelKey = "CurrentLevelQW";
    public const string UnlockedLevelKey = "UnlockLevelQW";
    public const string LevelPath = "Levels/Level";

    public static GameController instance = null!;

    public Level currentLevel = null!;
    public int levelIndex;
    public int maxLevel;
    public UIManager uiManager = null!;
    public STATE currentState;

    public enum STATE
    {
        DRAWING,
        PLAYING,
        FINISH,
        GAMEOVER,
    }

    public static void OpenLevel(int index)
    {
        Preferences.SetInt(CurrentLevelKey, index);
        Scenes.Load(PetRescueScene.Alias);
    }

    public void CreateLevel()
    {
        // maxLevel must be above zero by now, or the remainder throws. A negative index becomes 0
        // and one past the end wraps: with 16 levels, 16 gives 0, which loads "Levels/Level1".
        levelIndex = Math.Max(0, levelIndex) % maxLevel;
        currentLevel = Assets.Load<Template>(LevelPath + (levelIndex + 1))!.Spawn().Need<Level>();
    }

    public void ActiveDog()
    {
        foreach (var dog in currentLevel.dogList) dog.Need<Body2D>().Kind = BodyKind.Dynamic;
    }

    public override void OnVariationSelection(int variationIndex) => SwitchToVariation(variationIndex);

    protected override void OnWake()
    {
        instance = this;
        currentState = STATE.DRAWING;
        levelIndex = Preferences.GetInt(CurrentLevelKey);
        CreateLevel();
        Device.TargetFrameRate = 60;
    }

    protected override void OnFrame()
    {
        if (currentState != STATE.DRAWING || Input.FirstTouch is not { Phase: TouchPhase.Ended } || Ui.IsUnderPointer()) return;
        currentState = STATE.PLAYING;
        ActiveDog();
        uiManager.ActiveClock();
    }
}
