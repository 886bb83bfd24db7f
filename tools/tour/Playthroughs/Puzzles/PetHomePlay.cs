/*
 * Walks through the home screen's settings and level pages and leaves by opening the first level.
 */
using Dawdle.Puzzles;

namespace Dawdle.Tour;

sealed class PetHomePlay() : Playthrough("Home")
{
    public override void Play(TestGame game)
    {
        game.Wait(1);
        game.Snap();
        Tap(game, "Settings");
        Tap(game, "Music");
        Tap(game, "Sound");
        game.Check(Find.The<Setting>() is { musicTxt.Value: "OFF", soundTxt.Value: "OFF" }, "both switches read OFF");
        // A stored 1 means off for both, and no value may turn up under the plain "Sound" key.
        game.Check(Preferences.GetInt("Music") == 1 && Preferences.GetInt("SoundOff") == 1 && !Preferences.Has("Sound"), "they are stored under their own keys");
        game.Snap("settings");
        Tap(game, "Close");

        Tap(game, "Levels");
        Tap(game, "Next page");
        game.Check(Find.The<LevelSelector>().itemList[0].levelText.Value == "LV 9", "the second page starts at level 9");
        // The buttons are named by their place on the page: here "Level 0" is level 9, while on
        // the first page it is level 1.
        Tap(game, "Level 0");
        game.Check(Scenes.CurrentName == "Home", "a locked level stays shut");
        Tap(game, "Previous page");
        game.Snap("levels");
        Tap(game, "Level 0");
        game.Check(Scenes.CurrentName == "PetRescue", "the first level opens");
    }

    static void Tap(TestGame game, string name)
    {
        game.Tap(name);
        game.Wait(0.5f);
    }
}
