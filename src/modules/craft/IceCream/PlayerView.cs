/*
 * Passes each loaded order's picture to the ticket, for which OnInstaller must subscribe before
 * the level generator is initialized.
 */
namespace Game.View;

/// <summary>Shows each order as it is loaded.</summary>
sealed class PlayerView(Helpers.SmoothnessSettings _smoothnessSettings, Helpers.MatchPopUp? _matchPopUp)
{
    public void OnInstaller(LevelSystem.LevelGenerator levelGenerator)
    {
        _smoothnessSettings.Initialize();
        levelGenerator.OnLevelLoaded += UpdateLevel;
    }

    public void UpdateLevel(LevelSystem.LevelData? level) => _matchPopUp?.Show(level?.LevelImage);
}
