/*
 * Picks a random segment, pays it and turns the wheel so that it stops there. A click runs
 * StartSpin, where Award stores the prize before RotateWheel starts; that routine eases the angle
 * frame by frame, and its end calls GivePrize, which raises Stopped with paidSegment. During the
 * turn, WheelPart sets SelectedReward through Instance, which changes the text shown but not what
 * is paid. OnWake must have run first, as it sets the angle per segment and arranges the parts and
 * lights.
 */
using Dawdle.Shell;

namespace Zantoric;

/// <summary>
/// A twelve-segment wheel of free hints and undos, with a coin count of its own that is never spent. A spin's prize is stored as it
/// begins, so that closing the game while it turns loses nothing; the stop shows it.
/// </summary>
public sealed partial class FortuneWheel : Component
{
    public const string COINS_COUNT = "COINS_COUNT";

    const int Segments = 12;

    public static FortuneWheel instance = null!;

    public required Button spinButton;
    public required Text coinsText;

    /// <summary>The prize under the pointer, while the wheel turns.</summary>
    public required Text selectedText;

    public required TimerForSpin timer4Spin;
    public required SceneObject wheelToRotate;
    public required SceneObject wheelPartsParent;
    public required SceneObject lightsParent;
    public SceneObject? winParticles;
    public int cost = 30;
    public bool spinning;
    public bool isSpinButtonClicked;

    SoundSource[] audSource = [];
    float anglePerReward;
    int paidSegment;

    /// <summary>A spin has ended on this segment.</summary>
    public event Action<int>? Stopped;

    public static FortuneWheel Instance => instance is { IsDestroyed: false } ? instance : Find.The<FortuneWheel>();

    public int rewardCount => Config.prizes.Length;

    public int Coins
    {
        get;
        set => coinsText.Value = FortuneWheelConfig.GetValueFormated(field = value);
    }

    public int SelectedReward
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, rewardCount - 1);
            selectedText.Value = spinning ? FortuneWheelConfig.GetValueFormated(Config.prizes[field]) : "";
        }
    }

    static FortuneWheelConfig Config => FortuneWheelConfig.Instance;

    /// <summary>
    /// This list and that of PaysUndos share no segment, and together must match the non-zero
    /// prizes: a prize on segment 5, say, would be shown but not stored.
    /// </summary>
    public static bool PaysHints(int segment) => segment is 0 or 4 or 8 or 11;

    public static bool PaysUndos(int segment) => segment is 3 or 6 or 10;

    /// <summary>Runs a label from one number to another in a second and a half.</summary>
    public static IEnumerator<Wait> CountUp(Text label, int targetValue, int startingValue)
    {
        const float Seconds = 1.5f;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.Delta)
        {
            label.Value = FortuneWheelConfig.GetValueFormated((int)Maths.Lerp(startingValue, targetValue, elapsed / Seconds));
            yield return Wait.Frame;
        }
        // The loop ends before the fraction reaches 1, so the exact target is written here.
        label.Value = FortuneWheelConfig.GetValueFormated(targetValue);
    }

    public void onClickSpinNow()
    {
        (isSpinButtonClicked, spinButton.Interactable) = (true, false);
        StartSpin();
    }

    public void StartSpin()
    {
        if (spinning) return;
        var target = Chance.Range(0, Segments);
        Award(target);
        AnimateWheel(false);
        // Target 4 at 30 degrees each with 5 full turns gives 120 + 1800 = 1920 degrees, which
        // undoes part 4's own turn of -120. Run follows AnimateWheel because that stops the
        // routines.
        Run(RotateWheel(Config.duration, anglePerReward * target + Config.speedMultiplier * 360));
    }

    public void GivePrize()
    {
        // This also stops the RotateWheel routine that called it, which has nothing left to do.
        AnimateWheel(true);
        // Cleared before ShowRewardPanel, whose write to SelectedReward then empties the text.
        spinning = false;
        spinButton.Interactable = Coins >= cost;
        ShowRewardPanel();
    }

    public IEnumerator<Wait> ShowHideParticles()
    {
        winParticles?.SetActive(true);
        yield return Wait.Seconds(2.5f);
        winParticles?.SetActive(false);
        GivePrize();
    }

    /// <summary>
    /// Takes the first idle source of five, so close hits can overlap; when all are busy, the hit
    /// makes no sound.
    /// </summary>
    public void PlayHitClip() => Array.Find(audSource, static source => !source.IsPlaying)?.Play(Config.tingSound);

    public void HitStart() => PlayHitClip();

    public void CrossPressedOnLessCashPanel() => isSpinButtonClicked = false;

    protected override void OnWake()
    {
        Coins = Preferences.GetInt(COINS_COUNT, 3000);
        timer4Spin.Owner.SetActive(Config.timedTurn);
        spinButton.Clicked += onClickSpinNow;
        // A whole-number division: 12 prizes give 30 degrees, while a count that does not divide
        // 360 would leave a gap.
        anglePerReward = 360 / rewardCount;
        foreach (var (index, part) in wheelPartsParent.GetAllBelow<WheelPart>().Take(rewardCount).Index()) part.Owner.Turned(0, 0, -anglePerReward * index);
        ArrangeLights();
        audSource = [.. Enumerable.Range(0, 5).Select(_ => Owner.Add(new SoundSource { Volume = 0.75f }))];
        AnimateWheel(true);
    }

    protected override void OnEnabled() => instance = this;

    protected override void OnPause(bool paused)
    {
        if (!paused) return;
        Preferences.SetInt(COINS_COUNT, Coins);
        Preferences.Save();
    }


    IEnumerator<Wait> RotateWheel(float time, float maxAngle)
    {
        spinning = true;
        var start = wheelToRotate.Euler.Z;
        for (var timer = 0f; timer < time; timer += Clock.Delta)
        {
            wheelToRotate.Turned(0, 0, start + (maxAngle - start) * Config.animationCurve.Evaluate(timer / time));
            yield return Wait.Frame;
        }
        // Sets the exact stop, since the last frame's fraction falls short of 1; a duration of
        // zero comes straight here.
        wheelToRotate.Turned(0, 0, maxAngle);
        GivePrize();
    }

    /// <summary>Pays the segment that the spin will stop on, which its angle brings under the pointer.</summary>
    void Award(int segment)
    {
        paidSegment = segment;
        var (hints, undos) = (PaysHints(segment), PaysUndos(segment));
        var prize = segment < rewardCount ? Config.prizes[segment] : 0;
        if (hints) Preferences.AddInt("free_hint_count", prize);
        if (undos) Preferences.AddInt("free_undo_count", prize);
        // Both flags are written on each spin, so one left by an earlier spin cannot pick the
        // wrong picture in GiftBoxAnimation. Segment 4 adds 2 hints and sets the flags to 1 and 0.
        Preferences.SetInt(GiftBoxAnimation.HintFlag, hints ? 1 : 0);
        Preferences.SetInt(GiftBoxAnimation.UndoFlag, undos ? 1 : 0);
        Preferences.SetInt("coins_reward_anim", hints || undos ? 0 : 1);
        Preferences.Save();
    }

    void ShowRewardPanel()
    {
        Log.Info("Giving ******");
        SelectedReward = 0;
        Stopped?.Invoke(paidSegment);
    }
}
