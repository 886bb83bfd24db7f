/*
 * Links the screen to the course of an order. PlayerInputController opens and shuts the taps on
 * ON_STARTED and ON_FINISHED, and GameFinishedPopUp answers ON_FINISHED by writing the score and
 * showing the panel. Both subscribe in Initialize, which GameInstaller calls on waking, before the
 * order is announced. SmoothnessSettings turns the dropdown's choice into GameConfig.SMOOTHNESS,
 * which Pour reads as it spaces the dabs.
 */
namespace Game.View.Helpers;

/// <summary>The order's ticket.</summary>
sealed class MatchPopUp(Image _matchImage) : Component
{
    public void Show(Sprite? image)
    {
        _matchImage.Sprite = image;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}

sealed class SmoothnessSettings : Component
{
    const float _normal = 0.15f, _high = 0.1f, _veryHigh = 0.05f;

    public static void OnValueChanged(int value) => Config.GameConfig.SMOOTHNESS = value == 0 ? _normal : value == 1 ? _high : _veryHigh;

    public void Initialize() => Need<Dropdown>().Changed += OnValueChanged;

    /// <summary>
    /// Initialize has connected OnValueChanged by now, from GameInstaller's OnWake, so it is there
    /// to hear this choice of the closest spacing, 0.05.
    /// </summary>
    protected override void OnStart() => Need<Dropdown>().Value = 2;
}

/// <summary>Opens the taps for an order and shuts them after it, and connects listeners to them.</summary>
sealed class PlayerInputController(List<global::Helpers.CreamButton> _creamButtons) : Component
{
    public void Initialize()
    {
        // The list in LevelEvents is static and outlives a reload; naming this component as owner
        // lets the list drop the listener once the component is destroyed.
        LevelSystem.Events.LevelEvents.SubscribeEvent(LevelSystem.Events.LevelEventType.ON_STARTED, this, () => ChangeButtonStatus(true));
        LevelSystem.Events.LevelEvents.SubscribeEvent(LevelSystem.Events.LevelEventType.ON_FINISHED, this, () => ChangeButtonStatus(false));
    }

    public void ChangeButtonStatus(bool status) => _creamButtons.ForEach(button => button.IsActive = status);

    public void SubscribeHoldingEvent(Action listener) => _creamButtons.ForEach(button => button.OnButtonHolding += listener);

    /// <summary>
    /// Reaches only the first tap of the type, and does nothing if there is none.
    /// </summary>
    public void SubscribeHoldingEvent(IceCreamSystem.Base.CreamType type, Action listener) => _creamButtons.Find(button => button.CreamType == type)?.OnButtonHolding += listener;

    public void SubscribeReleasingEvent(Action listener) => _creamButtons.ForEach(button => button.OnButtonReleased += listener);

    public void SubscribeReleasingEvent(IceCreamSystem.Base.CreamType type, Action listener) => _creamButtons.Find(button => button.CreamType == type)?.OnButtonReleased += listener;
}

/// <summary>Hears that the cone is full, and shows the end panel with the score.</summary>
sealed class GameFinishedPopUp(Dawdle.Craft.CompleteScenariosSetting panel, Text _percentageText, List<global::Helpers.CreamButton> icecream) : Component
{
    public required Button _nextLevelButton, _failedLevelButton;
    /// <summary>
    /// Runs from 0 to 100, and has to be set before ON_FINISHED is invoked, because Show reads it
    /// then.
    /// </summary>
    public float CurrentPercentage;

    public static void RestartLevel() => Dawdle.Craft.CompleteScenariosSetting.RestartLevel();

    public static void TimeSet() => Dawdle.Craft.CompleteScenariosSetting.TimeSet();

    /// <summary>Either button starts an order; the panel, which shares them, does the hiding and the click.</summary>
    public void Initialize()
    {
        _nextLevelButton.Clicked += AnnounceStart;
        _failedLevelButton.Clicked += AnnounceStart;
        LevelSystem.Events.LevelEvents.SubscribeEvent(LevelSystem.Events.LevelEventType.ON_FINISHED, this, Show);

        static void AnnounceStart() => LevelSystem.Events.LevelEvents.InvokeEvent(LevelSystem.Events.LevelEventType.ON_STARTED);
    }

    /// <summary>The panel ends the toy when it starts.</summary>
    public void Show()
    {
        _percentageText.Value = $"{Maths.RoundToInt(CurrentPercentage)}%";
        // Activating the panel for the first time runs its OnStart, which sets the scene to reload
        // 2.5 seconds later.
        panel.Owner.SetActive(true);
    }

    public void IceCreamEnable()
    {
        // Clears the hold directly, so OnButtonReleased is not raised; Take allows for fewer than
        // two taps.
        foreach (var button in icecream.Take(2)) (button.Enabled, button._isHolding) = (true, false);
    }
}
