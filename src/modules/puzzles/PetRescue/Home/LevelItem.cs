/*
 * Redraws one tile for the page that LevelSelector passes in, since the same tiles serve page
 * after page.
 */
namespace Dawdle.Puzzles;

/// <summary>One button of the <see cref="LevelSelector"/>.</summary>
sealed class LevelItem : Component
{
    public int index;
    public Text levelText = null!;
    public Image bgImage = null!;
    public Sprite doneSpr = null!;
    public Sprite unDoneSpr = null!;
    public SceneObject lockObj = null!;

    public void RefreshItem(int page, bool done)
    {
        bgImage.Sprite = done ? doneSpr : unDoneSpr;
        lockObj.SetActive(!done);
        // Both index and page count from 0 but the label from 1: index 3 on page 1 reads "LV 12".
        levelText.Value = "LV " + (index + page * LevelSelector.PageSize + 1);
    }
}
