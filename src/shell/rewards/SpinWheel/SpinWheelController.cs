using Dawdle.Shell;

namespace Kestrova;

/// <summary>
/// The prize wheel. A turn costs a ticket or a video, and pays what the segment that it stops under the needle shows. The prize is paid as
/// the turn begins, in the same write as the ticket, so that a game closed while the wheel turns loses neither; the stop only shows it.
/// </summary>
public sealed class SpinWheelController : Component
{
    const float ResultSeconds = 3.3f;

    public required SceneObject noThanksButton;
    public required SceneObject spinButton;
    public required Needle needle;
    public required RewardItem[] rewards;
    public required RewardItemComponent[] rewardItemComponents;
    public required SceneObject Wheel;
    public required Curve Curve;
    public required WheelSensor SpinWheelArrowCollider;
    public required SoundSource spin_win_sound;
    public required SoundSource spin_wheel_tick;
    public required SceneObject BePatientText;

    bool _isStarted;
    float _startAngle;
    float _endAngle;
    int _randomRewardIndex;
    float _currentRotationTime;
    float _maxRotationTime;
    Routine? result;
    Prize? paid;

    public bool IsBusy => _isStarted || result is not null;

    static SceneObject GiftCanvas => GenericUIhandler.Instance.genericRewardCanvas;

    /// <summary>What a segment pays, by its object's name. The numbers in the names are not the amounts.</summary>
    public static Prize? PrizeOf(string segment) => segment switch
    {
        "2CoinCol" => new(Coins: 2),
        "5CoinCol" => new(Coins: 5),
        "10CoinCol" => new(Coins: 1),
        "3VideoCol" => new(Tickets: 2),
        "1VideoCol" or "2VideoCol" => new(Tickets: 1),
        _ => null,
    };

    public void Init() => ApplyValues();

    public void ApplyValues()
    {
        foreach (var (label, reward) in rewardItemComponents.Zip(rewards)) label.SetData(reward);
    }

    public void TurnWheel()
    {
        if (IsBusy) return;
        if (Balance.Tickets.TrySpend(1)) TurnWheelReward();
        else if (MainSceneHandler.Current is { } hub) hub.GiveSpinWithVideo();
        else GenericUIhandler.Instance.UpgradeWithVideo(RewardCode.WheelTurn);
    }

    /// <summary>One turn that takes no ticket.</summary>
    public void TurnWheelReward()
    {
        if (_isStarted) return;
        HideResult();
        ShowButtons(false);
        SpinWheelArrowCollider.Enabled = _isStarted = true;
        _startAngle = Wheel.LocalEuler.Z;
        _randomRewardIndex = Chance.Range(0, rewards.Length);
        _endAngle = -(_randomRewardIndex * 360 / rewards.Length) - Chance.Range(10, 15) * 360;
        _currentRotationTime = 0;
        _maxRotationTime = Chance.Range(5f, 9f);
        paid = PrizeOf(rewardItemComponents[_randomRewardIndex].Owner.Name);
        paid?.Pay();
        Preferences.Save();
    }

    public void OnTriggerNeedle()
    {
        if (_isStarted) spin_wheel_tick.Play();
    }

    public void Close() => Find.Any<Main>()?.ShowSpinWheelWindow(false);

    protected override void OnWake() => Init();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) TurnWheel();
        if (!_isStarted) return;
        var progress = Maths.Clamp01(Curve.Evaluate(_currentRotationTime / _maxRotationTime));
        Wheel.Turned(0, 0, Maths.Lerp(_startAngle, _endAngle, progress));
        if (progress == 1) SettleWheel();
        _currentRotationTime += Clock.Delta;
    }

    // Closing the panel ends the result's routine, which would leave the gift box up for good. A turn goes on when it is opened again.
    protected override void OnDisabled() => HideResult();

    void SettleWheel()
    {
        SpinWheelArrowCollider.Enabled = _isStarted = false;
        result = Run(ShowResult());
        spin_win_sound.Play();
    }

    IEnumerator<Wait> ShowResult()
    {
        if (paid is { } prize)
        {
            GiftCanvas.Need<GiftBoxAnimation>().Announce(prize);
            GiftCanvas.SetActive(true);
        }
        yield return Wait.Seconds(ResultSeconds);
        HideResult();
    }

    void HideResult()
    {
        if (result is null) return;
        result.Stop();
        result = null;
        GiftCanvas.SetActive(false);
        ShowButtons(true);
    }

    void ShowButtons(bool shown)
    {
        spinButton.SetActive(shown);
        noThanksButton.SetActive(shown);
        BePatientText.SetActive(!shown);
    }

    public sealed record RewardItem(Sprite icon, int count);
}
