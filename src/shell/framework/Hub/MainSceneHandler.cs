/*
 * Runs the hub once it is built. Open prepares the persistent layer and lays out the full grid;
 * ShowAllModules and ShowFavModules then switch between two views of the same tiles, which Arrange
 * moves from row to row. The loading panel covers each switch, and EndLoading lowers it.
 * Favourites live in Preferences: a total, and under each module's name a number that is 0 for
 * none and otherwise gives its order. AddToFavourite changes both.
 */
namespace Dawdle.Shell;

/// <summary>The hub's manager. This file holds its parts, its start, the grid of modules and the favourites.</summary>
public sealed partial class MainSceneHandler : Component
{
    /// <summary>The scrollbar's values at which the three sections begin.</summary>
    internal static readonly float[] SectionValues = [1, 0.49f, 0.15f];

    const string FavouriteCountKey = "TotalFavItems";

    public static MainSceneHandler instance = null!;

    /// <summary>True from the hub's loading of a module until half a second into it, so a module can tell an opening from a reload.</summary>
    public static bool isLoadedFromMainScene;

    public Scrollbar _scroller = null!;
    public SceneObject favouriteTutorial = null!;
    public SceneObject[] stars = [];
    public List<SceneObject> moduleFrame = [];

    /// <summary>Each is named by its module's scene; its first child is the favourite mark and its second the lock cover.</summary>
    public List<SceneObject> moduleButton = [];

    public List<SceneObject> favouritesList = [];
    public SoundClip clickSFX = null!;
    public int frameIndex;
    public int tempItemCount;
    public SceneObject settingPanel = null!;
    public SceneObject rateUsPanel = null!;
    public SceneObject[] favItems = [];
    public SceneObject[] homeItems = [];
    public SceneObject rateUsButton = null!;
    public SceneObject thanksButton = null!;
    public SoundSource audioSource = null!;
    public int randomModule;

    /// <summary>The handler while the hub is the loaded scene; <see cref="instance"/> outlives it.</summary>
    public static MainSceneHandler? Current => instance is { IsDestroyed: false } ? instance : null;

    static GenericUIhandler Layer => GenericUIhandler.Instance;

    public void FillAllModuleList()
    {
        // The list belongs to the persistent layer, so on a return to the hub it is already filled
        // and stays as it was.
        if (Layer.allModuleList.Count == 0) Layer.allModuleList.AddRange(moduleButton.Select(button => button.Name));
    }

    public void ShowAllModules()
    {
        ShowView(favourites: false);
        favouriteTutorial.SetActive(false);
        Run(ArrangeAllModuleList());
    }

    public void ShowFavModules()
    {
        ShowView(favourites: true);
        Layer.backButton.SetActive(true);
        Run(ArrangeFAVModuleList());
        var any = Preferences.GetInt(FavouriteCountKey) > 0;
        favouriteTutorial.SetActive(!any);
        // Arrange opens the rows after the first, so the first is opened here.
        if (any) ShowFrame(0);
    }

    /// <summary>Makes the long-pressed module a favourite, or no longer one.</summary>
    public void AddToFavourite()
    {
        var button = LongPressButton1.selectedButton!;
        var (scale, mark) = (button.LocalScale, button.Children[0]);
        // The mark's state decides the direction, and it changes when the tweens below have
        // finished.
        var adding = !mark.IsActive;
        // Adding to two favourites stores 3 as both the total and this module's number; removing
        // one of three stores a total of 2 and a number of 0.
        var count = Math.Max(0, Preferences.GetInt(FavouriteCountKey)) + (adding ? 1 : -1);
        Preferences.SetInt(FavouriteCountKey, count);
        Preferences.SetInt(button.Name, adding ? count : 0);
        button.TweenScale(1.05f, 0.2f).Linear().OnComplete(() => button.TweenScale(scale, 0.15f).OnComplete(() => mark.SetActive(adding)));
    }

    public void OnScrollbarValueChanged(float value)
    {
        // The limits sit at the values MainScrollNavigation scrolls to, so a bar resting at 0.49
        // counts as section 1 and one at 0.15 as section 2. The last limit is a hair above 0.15,
        // which allows for a little rounding.
        var section = value > 0.49f ? 0 : value > 0.1500002f ? 1 : 2;
        for (var i = 0; i < Layer.categoryButtons.Length; i++) Layer.categoryButtons[i].SetActive(i == section);
    }

    public void MainScrollNavigation(int index)
    {
        if (index < 0 || index >= SectionValues.Length) return;
        // Stops a scroll still under way, which would otherwise fight the new one over the bar's
        // value.
        Tween.KillAllOf(_scroller);
        Tween.Value(_scroller.Value, SectionValues[index], 0.5f, value => _scroller.Value = value).For(_scroller).Eased(Ease.InOutQuad);
    }

    internal static void WelcomeFirstUser()
    {
        // A returning player has this key and so keeps the coins and tickets.
        if (Preferences.Has("FirstUser")) return;
        Preferences.SetInt("FirstUser", 1);
        Preferences.SetInt(Balance.Coins.Key, 0);
        Preferences.SetInt(Balance.Tickets.Key, 0);
    }

    /// <summary>Applies the stored switches, which are on until the player says otherwise.</summary>
    internal static void RestoreSwitches()
    {
        // The toggles are passed true for off: a stored 0 gives true, and the default of 1 gives
        // false.
        Layer.MusicToggle(Preferences.GetInt(Switches.SoundKey, 1) == 0);
        Layer.HapticsToggle(Preferences.GetInt(Switches.VibrationKey, 1) == 0);
    }

    protected override void OnEnabled()
    {
        instance = this;
        WelcomeFirstUser();
    }

    protected override void OnStart() => Run(Open());

    static int FavouriteNumber(SceneObject button) => Preferences.GetInt(button.Name);

    IEnumerator<Wait> Open()
    {
        adsManager1.Instance.HideRectBannerAd();
        FillAllModuleList();
        Layer.MainSceneWakeCall();
        Layer.ClosePopupPanel();
        Clock.Scale = 1;
        InputManager.TouchInputEnabled = true;
        Device.TargetFrameRate = TargetFrameRate.Wanted;
        RestoreSwitches();
        _scroller.Changed += OnScrollbarValueChanged;
        // Called by hand because the section buttons must match the bar before it first moves.
        OnScrollbarValueChanged(_scroller.Value);
        Run(ArrangeAllModuleList());
        ShowRateUS();
        yield return Wait.RealSeconds(0.6f);
        EndLoading();
    }

    void ShowView(bool favourites)
    {
        Layer.LoadingToggle(true);
        Layer.favouritesTitle.SetActive(favourites);
        Layer.headerButtonPack.SetActive(!favourites);
        foreach (var item in homeItems) item.SetActive(!favourites);
        foreach (var item in favItems) item.SetActive(favourites);
    }

    IEnumerator<Wait> ArrangeAllModuleList()
    {
        ShowFrame(0);
        yield return Wait.RealSeconds(0.1f);
        // Arrange opens the later rows again as it needs them, so rows left empty stay hidden.
        foreach (var frame in moduleFrame.Skip(1)) frame.SetActive(false);
        Arrange(moduleButton);
        yield return Wait.RealSeconds(0.2f);
        EndLoading();
    }

    IEnumerator<Wait> ArrangeFAVModuleList()
    {
        foreach (var frame in moduleFrame) frame.SetActive(false);
        yield return Wait.RealSeconds(0.1f);
        foreach (var button in moduleButton) button.SetActive(FavouriteNumber(button) != 0);
        // ActiveSelf is the button's own flag, as the row above it may be hidden. OrderBy is
        // stable, so equal numbers keep the grid's order.
        favouritesList = [.. moduleButton.Where(button => button.ActiveSelf).OrderBy(FavouriteNumber)];
        Arrange(favouritesList);
        yield return Wait.RealSeconds(0.2f);
        EndLoading();
    }

    void Arrange(List<SceneObject> buttons)
    {
        (frameIndex, tempItemCount) = (0, 0);
        foreach (var button in buttons)
        {
            button.SetActive(true);
            if (FavouriteNumber(button) != 0) button.Children[0].SetActive(true);
            // A new row opens when a third tile arrives, not when the second is placed, so four
            // tiles fill rows 0 and 1 and leave row 2 shut.
            if (tempItemCount == 2)
            {
                ShowFrame(++frameIndex);
                tempItemCount = 0;
            }
            // The parent changes first because the position set next is relative to the new row.
            button.SetParent(moduleFrame[frameIndex], keepWorldPose: false);
            button.LocalPosition = new(ColumnX(frameIndex, tempItemCount++), button.Need<LongPressButton1>().myYValue, 0);
        }
    }

    internal static float ColumnX(int row, int column) => column == 1 ? 245 : row == 0 ? -235 : -240;

    void ShowFrame(int row) => moduleFrame.ElementAtOrDefault(row)?.SetActive(true);

    // A quick player may already have opened a module, whose loading panel must stay.
    void EndLoading()
    {
        if (!isLeaving) Layer.LoadingToggle(false);
    }
}
