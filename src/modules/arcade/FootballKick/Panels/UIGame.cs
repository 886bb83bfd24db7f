namespace Dawdle.Arcade;

/// <summary>The football game's bar: the level, a flag for each kick reached, and the coins.</summary>
sealed class UIGame : Component
{
    public required Text currentLevelTxt, nextLevelTxt, coinTxt;
    public required SceneObject[] flag;
    public required SceneObject guideTxt;

    public void UpdateLevelText(int level) => (currentLevelTxt.Value, nextLevelTxt.Value) = ($"{level + 1}", $"{level + 2}");

    public void UpdateFlag(int segment)
    {
        for (var i = 0; i <= segment; i++) flag[i].SetActive(true);
    }

    public void UpdateCoin(int coin) => coinTxt.Value = $"{coin}";

    public void HideGuideText() => guideTxt.SetActive(false);
}
