/*
 * Plays one of two shows whenever its object is enabled. OnEnabled resets both boxes and reads the
 * preference flags: either flag at 1 picks the booster, otherwise coins or tickets come by
 * giveRewardIndex. Both shows shake the closed box, and the end of the shake calls Open, then
 * sends out the booster or the icons. Callers therefore set the flags, the index and Caption
 * before they show the object.
 */
namespace Dawdle.Shell;

/// <summary>Each time it is shown, a gift box shakes and opens, and coins, tickets or a booster come out.</summary>
public sealed class GiftBoxAnimation : Component
{
    public const string HintFlag = "hint_reward_anim";
    public const string UndoFlag = "undo_reward_anim";

    /// <summary>The pixels in one unit of the motions below, on a screen ten units high.</summary>
    const float Unit = Screen.Height / 10f;

    public static GiftBoxAnimation? instance;

    /// <summary>What comes out: 0 coins, 1 tickets.</summary>
    public static int giveRewardIndex;

    public required SceneObject giftBoxClosed;
    public required SceneObject giftBoxOpen;
    public required Template[] iconTemplates;
    public required Text TitleObj;
    public required SceneObject[] coinTarget;
    public required Sprite[] gift_Sprite;
    public int numberOfCoins = 5;
    public float coinSpawnDelay = 0.02f;
    public required SceneObject giftOpenParent;
    public required Image SpriteContainer;
    public required Sprite HintSprite;
    public required Sprite UndoSprite;
    public required Sprite Gigt_OpenBoosterSprite;

    /// <summary>What the box is said to hold once it is open.</summary>
    public string Caption { get; set; } = "";

    /// <summary>Makes the next showing one of this prize, whatever was shown before.</summary>
    public void Announce(Prize prize)
    {
        (giveRewardIndex, Caption) = (prize.GiftIndex, $"+{prize}");
        // A flag left at 1 by a wheel would win over the coins or tickets in OnEnabled.
        Preferences.Delete(HintFlag);
        Preferences.Delete(UndoFlag);
    }

    protected override void OnEnabled()
    {
        instance = this;
        giftBoxOpen.SetActive(false);
        giftBoxClosed.SetActive(true);
        SpriteContainer.Owner.SetActive(false);
        TitleObj.Value = "";
        if (Preferences.GetInt(HintFlag) == 1 || Preferences.GetInt(UndoFlag) == 1) PlayGiftBoxAnimationForBoosters();
        else PlayGiftBoxAnimation();
    }

    protected override void OnDisabled()
    {
        // The shake runs on the closed box and the booster sequence is tied to this component, so
        // it takes both calls; otherwise the shake's end could open a box already hidden.
        giftBoxClosed.KillTweens();
        Tween.KillAllOf(this);
    }

    void PlayGiftBoxAnimation()
    {
        Log.Info("Playing Coins Anim");
        Shake(0.5f).OnComplete(() =>
        {
            // The index picks the picture, the icon and the target, so those arrays must share one
            // order and have an entry for it.
            Open(gift_Sprite[giveRewardIndex]);
            Run(SpawnCoins());
        });
    }

    void PlayGiftBoxAnimationForBoosters()
    {
        Log.Info("Playing Booster Anim");
        Shake(0.6f).OnComplete(() =>
        {
            Open(Gigt_OpenBoosterSprite);
            var isHint = Preferences.GetInt(HintFlag) == 1;
            // The flag is spent only here, after the shake, so a box hidden earlier plays the
            // booster again next time. When both are set, the hint goes first and the undo waits
            // for the next showing.
            Preferences.SetInt(isHint ? HintFlag : UndoFlag, 0);
            SpriteContainer.Sprite = isHint ? HintSprite : UndoSprite;
            // An earlier show left it large, raised and turned, so size, angle and position start
            // afresh.
            var booster = SpriteContainer.Owner.SetActive(true).Scaled(0).Turned(0, 0, 0);
            booster.Position = giftOpenParent.Position;
            Tween.Sequence()
                .Append(booster.TweenScale(0.8f, 0.5f).Eased(Ease.OutBounce))
                .Append(booster.TweenMoveY(booster.Position.Y + 1.4f * Unit, 0.2f).Eased(Ease.OutSine))
                .Append(booster.TweenRotate(new(0, 360, 0), 1, Turning.Beyond360).Linear())
                .For(this);
        });
    }

    Tween Shake(float seconds) => giftBoxClosed.TweenShakeRotation(new(0, 0, 45), seconds, vibrato: 30);

    void Open(Sprite picture)
    {
        giftBoxClosed.SetActive(false);
        giftBoxOpen.Need<Image>().Sprite = picture;
        giftBoxOpen.SetActive(true);
        TitleObj.Value = Caption;
    }

    IEnumerator<Wait> SpawnCoins()
    {
        for (var i = 0; i < numberOfCoins; i++)
        {
            yield return Wait.Seconds(coinSpawnDelay);
            var start = giftOpenParent.Position;
            var icon = iconTemplates[giveRewardIndex].Spawn(start, parent: giftOpenParent).Scaled(0);
            var glitter = icon.FindChild("GlitterParticle")!.SetActive(false);
            // The icon rises 2 units, up to 1 to either side, before it goes to its target.
            Vector3[] path = [start + new Vector3(Chance.Range(-1f, 1f), 2, 0) * Unit, coinTarget[giveRewardIndex].Position];
            icon.TweenScale(0.3f, 0.3f).Eased(Ease.OutBounce);
            icon.TweenPath(path, 0.25f, smooth: true).Eased(Ease.InOutSine).OnComplete(() =>
            {
                icon.TweenPunchScale(0.1f, 0.2f);
                glitter.SetActive(true);
                icon.Destroy(0.5f);
            });
        }
    }
}
