/*
 * Picks twice on each press: a hit on the wall layer swings the hammer there, and a hit on the
 * nail layer drives that nail. Drive counts hits per nail and finished nails per pattern, and when
 * the pattern is complete it starts ChangeSet, which swaps patterns behind the shutter while Stop
 * holds off taps. Showing a pattern resets its nails through NoOfNails. The chosen hammer is
 * static, so it outlives the scene reload that HammerType asks for.
 */
namespace Dawdle.Toys;

/// <summary>Three taps drive a nail home; when a whole pattern is home, the shutter drops and another takes its place.</summary>
sealed class NailHammer : Component
{
    const int HitsPerNail = 3;
    const float Reach = 100;
    const float SparkDepth = 24;

    /// <summary>
    /// Runs on from pattern to pattern and feeds the counter on screen, whereas TotalNofNails
    /// returns to zero with each pattern.
    /// </summary>
    public static int NailCounter;

    /// <summary>The chosen hammer, which lasts the run.</summary>
    public static int HammerNo;

    public required SceneObject Hammer, Shater, Tutorial;
    public int WallMask, NailMask;
    public required Particles TapParticle, NailParticle;
    public required SoundSource WallTapSound, NailTapSound;
    public required Animator HammerAnimation;
    public required Text Counter;
    public required NoOfNails[] NailType;

    /// <summary>The look of a nail that is home.</summary>
    public required Material KilThokaHowa;

    public required SceneObject[] Hammers;
    public float NailZPosition;

    /// <summary>A lock badge on the second hammer's button, if it has one.</summary>
    public SceneObject? Ads1;

    public Button[] AllButtons = [];

    int TotalNofNails;
    int random;

    public bool Stop { get; private set; }

    public static void HammerReset() => HammerNo = 0;

    public void HammerType(int hammer)
    {
        HammerNo = hammer;
        foreach (var button in AllButtons) button.Interactable = false;
        Shater.SetActive(true);
        // The shutter needs 0.5 + 0.4 = 0.9 seconds to close, so the reload happens behind it.
        After(1, Scenes.Reload);
    }

    protected override void OnStart()
    {
        Vibration.Init();
        NailCounter = 0;
        ShowRandomSet();
        Input.MultiTouch = false;
        if (Preferences.GetInt("hammer1unlock") == 1)
        {
            Ads1?.SetActive(false);
            AllButtons[1].Interactable = true;
        }
        // Must follow the unlocking above, which would otherwise enable the button of a second
        // hammer that is already in use.
        AllButtons[HammerNo].Interactable = false;
        Hammers[HammerNo].SetActive(true);
        if (HammerNo > 0) Tutorial.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!Input.MousePressed || Stop) return;
        Tutorial.SetActive(false);
        if (Physics.Pick(Input.MousePosition, Reach, WallMask) is { } wall) Swing(wall.Object.Position);
        if (Physics.Pick(Input.MousePosition, Reach, NailMask) is { } nail) Drive(nail.Object);
    }

    static void Knock(SoundSource sound)
    {
        if (UIHandler.isOnVibrate) Vibration.VibratePop();
        if (UIHandler.isOnSound) sound.Play();
    }

    void Swing(Vector3 at)
    {
        HammerAnimation.Play("hammerN");
        Hammer.Position = TapParticle.Owner.Position = at;
        TapParticle.Play();
        Knock(WallTapSound);
    }

    void Drive(SceneObject nail)
    {
        // Puts the sparks one unit in front of the board's face at 25, however deep the nail is.
        NailParticle.Owner.Position = nail.Position with { Z = SparkDepth };
        NailParticle.Play();
        nail.Position += Vector3.Forward * NailZPosition;
        Knock(NailTapSound);
        // Hits one and two only move the nail. The third counts it, changes its look and disables
        // its collider, so it can't be driven or counted again until its pattern is next shown.
        if (++nail.Need<ResetNailPosition>().Thoko >= HitsPerNail)
        {
            Counter.Value = $"{++NailCounter}";
            nail.Need<BoxCollider>().Enabled = false;
            TotalNofNails++;
            nail.Need<Model>().Material = KilThokaHowa;
        }
        if (TotalNofNails >= NailType[random].NailsLenght) Run(ChangeSet());
    }

    IEnumerator<Wait> ChangeSet()
    {
        Shater.SetActive(true);
        (TotalNofNails, Stop) = (0, true);
        // The shutter is down from 0.9 to 1.5 seconds and rolled up by 1.9. Swapping at 1 second
        // is therefore hidden, and switching the shutter off at 2 does not cut its movement short.
        yield return Wait.Seconds(1);
        // Hiding every set first means that even a pattern drawn twice running is enabled anew,
        // which is what stands its nails up again.
        foreach (var set in NailType) set.Owner.SetActive(false);
        ShowRandomSet();
        yield return Wait.Seconds(1);
        Stop = false;
        Shater.SetActive(false);
    }

    void ShowRandomSet() => NailType[random = Chance.Range(0, NailType.Length)].Owner.SetActive(true);
}
