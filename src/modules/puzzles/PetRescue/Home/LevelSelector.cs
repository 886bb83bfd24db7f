/*
 * Maps a fixed set of tiles onto pages of zero-based level indices and opens the level that is
 * tapped. Enabling the panel returns it to page 0. TurnTo ignores pages outside 0 to maxPage - 1,
 * and GoToLevel ignores levels beyond the stored unlocked index, so neither clicks nor moves then.
 */
namespace Dawdle.Puzzles;

/// <summary>Pages of levels, of which those reached so far can be opened.</summary>
sealed class LevelSelector : Component
{
    public const int PageSize = 8;

    public int currentPage;
    public int maxPage;
    public List<LevelItem> itemList = [];

    static int Unlocked => Preferences.GetInt(Morvatel.GameController.UnlockedLevelKey);

    public void NextPage() => TurnTo(currentPage + 1);

    public void PreviousPage() => TurnTo(currentPage - 1);

    public void GoToLevel(int item)
    {
        // Item 2 on page 1 is level 10.
        var level = item + currentPage * PageSize;
        if (level > Unlocked) return;
        Morvatel.AudioManager.instance.buttonAudio.Play();
        Morvatel.GameController.OpenLevel(level);
    }

    protected override void OnEnabled() => Show(0);

    void TurnTo(int page)
    {
        if (page < 0 || page >= maxPage) return;
        Morvatel.AudioManager.instance.buttonAudio.Play();
        Show(page);
    }

    void Show(int page)
    {
        currentPage = page;
        foreach (var (i, item) in itemList.Index()) item.RefreshItem(page, i + page * PageSize <= Unlocked);
    }
}
