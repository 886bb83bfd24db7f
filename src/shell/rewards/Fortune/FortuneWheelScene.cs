/*
 * Builds the wheel's screen and joins its pieces. Build puts the config, stand, lights, face and
 * parts in place before it adds FortuneWheel, whose OnWake reads the config and turns those lights
 * and parts. After that the pointer's sensor reports the parts that reach it, and Stopped leads to
 * ShowPrize, which opens the gift box or shows a toast. Prizes feeds the config, the segment
 * pictures and the captions, so the three agree.
 */
using Zantoric;

namespace Dawdle.Shell;

/// <summary>A fairground wheel of hints and undos, ringed with lights.</summary>
public static class FortuneWheelScene
{
    /// <summary>With 23 lights the ring's slots are a whole 12 degrees, so it closes evenly.</summary>
    const int Lights = 23;

    /// <summary>
    /// Longer than the booster show in GiftBoxAnimation, which takes 0.6 + 0.5 + 0.2 + 1 = 2.3
    /// seconds.
    /// </summary>
    const float GiftSeconds = 3;

    /// <summary>The segments that pay neither hints nor undos add nothing, so they promise nothing.</summary>
    static readonly int[] Prizes = [1, 0, 0, 1, 2, 0, 3, 0, 5, 0, 2, 3];

    public static SceneEntry Entry => ModuleScene.PlainScene("FortuneWheel", Palette.Lilac, (_, hud) => Build(hud));

    static void Build(SceneObject hud)
    {
        var root = new SceneObject("Fortune wheel").With(new FortuneWheelConfig
        {
            prizes = Prizes,
            tingSound = Sounds.Tick,
            speedMultiplier = 5,
            duration = 5,
            timedTurn = true,
            illuminatiDots = [RewardArt.Lamp(lit: false), RewardArt.Lamp(lit: true)],
            animationCurve = RewardPanels.SpinDown,
        });
        RewardPanels.HomeButton(hud);
        hud.Title("Fortune wheel").Place(Anchor.Top, 0, -290);
        Stock(hud, RewardArt.Hint, "free_hint_count").Place(Anchor.TopRight, -542, -112);
        Stock(hud, RewardArt.Undo, "free_undo_count").Place(Anchor.TopRight, -368, -112);

        var stand = RewardPanels.WheelStand(hud, Palette.Lilac.Darker(0.15f)).Place(0, 40);

        // Turned so that the ring's empty slots lie over the foot.
        var lights = stand.Panel("Lights").Turned(0, 0, -60);
        for (var i = 0; i < Lights; i++)
        {
            // An arm without size at the centre holds the lamp 423 above it, so turning the arm
            // carries the lamp round the ring.
            var arm = lights.Panel("Light", 0, 0);
            arm.Add(new DotLight { spRend = arm.Picture(null, 70).Place(0, 423) });
        }

        var face = stand.Picture(RewardArt.WheelFace([.. Enumerable.Range(0, Prizes.Length).Select(Tint)]), 780).Named("Wheel").Owner;
        var parts = face.Panel("Parts");
        for (var i = 0; i < Prizes.Length; i++) Segment(parts.Panel($"Part {i}", 0, 0), i);
        var pointer = RewardPanels.WheelPointer(stand, Palette.Lilac.Darker(0.15f));

        var timer = hud.Label("", 38).Place(Anchor.Bottom, 0, 190);
        var wheel = root.Add(new FortuneWheel
        {
            wheelToRotate = face,
            wheelPartsParent = parts,
            lightsParent = lights,
            spinButton = SpinButton(hud),
            coinsText = hud.Counter(Icons.GoldStar, width: 230).Place(Anchor.TopRight, -163, -112).Text,
            selectedText = PrizeFlag(hud),
            timer4Spin = timer.Owner.Add(new TimerForSpin { timerText = timer }),
        });
        pointer.Add(new WheelSensor(parts, part =>
        {
            part.Need<WheelPart>().OnReachedPointer();
            // Pegs count as hit only in a spin; a part that touches the pointer at rest passes
            // without OnHit.
            if (wheel.spinning) part.GetBelow<DotForSound>()?.OnHit(pointer);
        }));

        var gift = RewardPanels.GiftBox(hud, withBalances: false);
        wheel.Stopped += segment => ShowPrize(wheel, gift, segment);
    }

    /// <summary>
    /// Segments 11 and 0 both pay hints and lie side by side, as do the empty 1 and 2, so one of
    /// each pair has its own colour to keep neighbours distinct.
    /// </summary>
    static Color Tint(int segment) => FortuneWheel.PaysHints(segment) ? (segment == 11 ? Palette.Mint : Palette.Coral).Lighter(0.25f)
        : FortuneWheel.PaysUndos(segment) ? Palette.Sun.Lighter(0.15f)
        : segment == 2 ? Palette.Sky.Lighter(0.6f) : Palette.Paper;

    /// <summary>The prize under the pointer while the wheel turns, on a flag above it.</summary>
    static Text PrizeFlag(SceneObject hud)
    {
        var flag = hud.Pill(0, 76, Palette.Sun).Place(Anchor.Top, 0, -390);
        flag.Add(new StackLayout { Spacing = 16, FitsWidth = true, Padding = new(34, 0) });
        flag.Label("Prize", 34, Palette.Ink.WithAlpha(0.7f), FontWeight.SemiBold);
        var value = flag.Label("", 46, weight: FontWeight.ExtraBold);
        // SelectedReward writes an empty text when the wheel is still, which hides the flag. The
        // watcher sits on the hud, so hiding the flag does not switch it off.
        hud.Add(new ShownWhile(flag, () => value.Value.Length > 0));
        return value;
    }

    /// <summary>It stays in full colour while the wheel turns: greyed out, it read as broken rather than busy.</summary>
    static Button SpinButton(SceneObject hud)
    {
        var button = hud.WideButton("Spin", icon: Icons.Wheel).Place(Anchor.Bottom, 0, 330);
        button.DisabledAlpha = 0.9f;
        return button;
    }

    static void Segment(SceneObject part, int index)
    {
        // A prize outside PaysHints is drawn as an undo, so a non-zero entry must belong to one of
        // the two lists.
        var isBooster = Prizes[index] > 0;
        var picture = isBooster ? part.Picture(FortuneWheel.PaysHints(index) ? RewardArt.Hint : RewardArt.Undo, 108).Place(0, 300).Owner
            : part.Icon(Icons.Restart, 60, Palette.SoftInk).Place(0, 296).Owner;
        var label = part.Label("", 52, weight: FontWeight.ExtraBold).Place(0, 206);
        label.Owner.SetActive(isBooster);

        part.Add(new Upright(picture, label.Owner));
        part.Add(new WheelPart { valueText = label, IsBooster = isBooster });

        // With 12 segments this is 105 degrees, half a segment left of the top, so the peg stands
        // on the edge that reaches the pointer first.
        var peg = Vector2.FromAngle(90 + 180f / Prizes.Length) * 368;
        part.Picture(RewardArt.Bead(Palette.SoftInk.Lighter(0.4f)), 28).Place(peg.X, peg.Y).Owner.Add<DotForSound>();
    }

    /// <summary>
    /// The key must be one that FortuneWheel.Award adds to, or the counter would not show what a
    /// spin paid.
    /// </summary>
    static Counter Stock(SceneObject hud, Sprite icon, string key)
    {
        var counter = hud.Counter(icon, width: 160);
        counter.Owner.Add(new UpdateCash { prefString = key, cashText = counter.Text });
        return counter;
    }

    static void ShowPrize(FortuneWheel wheel, SceneObject gift, int segment)
    {
        var amount = Prizes[segment];
        if (amount == 0)
        {
            Device.ShowToast("Nothing this time. Spin again!");
            return;
        }
        // Segment 8 reads "+5 hints" and segment 3 "+1 undo". Only the words are chosen here; the
        // box takes its picture from the flags that Award stored.
        gift.Need<GiftBoxAnimation>().Caption = $"+{amount} {(FortuneWheel.PaysHints(segment) ? "hint" : "undo")}{(amount > 1 ? "s" : "")}";
        gift.SetActive(true);
        wheel.After(GiftSeconds, () => gift.SetActive(false));
    }
}
