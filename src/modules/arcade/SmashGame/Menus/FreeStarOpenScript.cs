/*
 * Compares the clock with the stored time of the last claim to decide whether the gift is open.
 * Refresh asks IsFreeGiftReady on enabling and then each frame until it is ready, and shows or
 * hides the timer panels; ClaimStars stores the new time, which starts the countdown again.
 */
namespace Dawdle.Arcade;

/// <summary>A gift of stars that can be claimed again after a countdown.</summary>
sealed class FreeStarOpenScript : Component
{
    const string StarsKey = "StarCount";
    const string ClaimedKey = "LastFreeStarsOpened";
    const int GiftStars = 100;

    public SceneObject starParticleSystem = null!, timerPanelStartMenu = null!, timerPanel = null!;
    public Text timerTextStartMenu = null!, timerText = null!;

    /// <summary>Milliseconds between gifts.</summary>
    public float freeGiftAfterTime;

    bool isInteractable;
    /// <summary>
    /// No countdown shows -1, so the first check writes the texts.
    /// </summary>
    int shownSeconds = -1;

    public static int StarCount => Preferences.GetInt(StarsKey);

    public void OpenGift()
    {
        if (isInteractable) ClaimStars();
    }

    public void ClaimStars()
    {
        isInteractable = false;
        Preferences.SetString(ClaimedKey, $"{Clock.Calendar.Ticks}");
        UIManagerScript.instance.DisableGetStarsPanel();
        // Stored before StarCount is read back below, so the score controller gets the new total.
        Preferences.SetInt(StarsKey, StarCount + GiftStars);
        ScoreControllerScript.instance.IncreaseStarValueTo = StarCount;
        ScoreControllerScript.instance.IncreaseStarCount = true;
        // Switching off first makes the effect start again even if it is still showing.
        starParticleSystem.SetActive(false).SetActive(true);
        Mixer.PlayOneShot(Sounds.CoinShower);
    }

    /// <summary>While the gift is not ready, this also writes the countdowns, which leave out whole hours.</summary>
    public bool IsFreeGiftReady()
    {
        // A missing or unreadable time counts as 0, long enough ago to open the gift.
        var lastGiftTime = ulong.TryParse(Preferences.GetString(ClaimedKey), out var ticks) ? ticks : 0;
        var milliseconds = ((ulong)Clock.Calendar.Ticks - lastGiftTime) / TimeSpan.TicksPerMillisecond;
        var secondsLeft = (freeGiftAfterTime - milliseconds) / 1000;
        if (secondsLeft < 0) return true;

        isInteractable = false;
        // 3725 seconds left give 125, shown as 02:05.
        var rest = (int)secondsLeft % 3600;
        if (rest != shownSeconds) timerText.Value = timerTextStartMenu.Value = $"{rest / 60:00}:{rest % 60:00}";
        shownSeconds = rest;
        return false;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        if (!isInteractable) Refresh();
    }

    void Refresh()
    {
        isInteractable = IsFreeGiftReady();
        timerPanel.SetActive(!isInteractable);
        timerPanelStartMenu.SetActive(!isInteractable);
    }
}
