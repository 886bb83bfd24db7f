namespace Dawdle.Toys;

/// <summary>What the three scanners share: bars that fill under a thumb, and a verdict that is the toss of a coin.</summary>
abstract class ThumbScanner(float restartAfter) : Component
{
    protected const float ScanSeconds = 4;
    protected const float QuickSeconds = 0.5f;

    public SceneObject green = null!, Red = null!;
    public SoundClip? truthSfx, lieSfx;

    /// <summary>The pads' relays, which are switched off once there is a verdict.</summary>
    public List<PointerEvents> eventTriggers = [];

    public bool HasVerdict { get; private set; }

    public static void RestartLevel() => Scenes.Reload();

    public void TruthOrLie()
    {
        if (HasVerdict) return;
        HasVerdict = true;
        if (Switches.VibrationOn) Device.Vibrate();
        foreach (var relay in eventTriggers) relay.Enabled = false;
        var truth = Chance.Range(0, 2) == 1;
        (truth ? green : Red).SetActive(true);
        Show(truth);
        Need<SoundSource>().PlayOneShot(truth ? truthSfx : lieSfx, 3);
        After(restartAfter, RestartLevel);
    }

    protected abstract void Show(bool truth);
}

/// <summary>A scanner with one pad.</summary>
abstract class SingleThumbScanner(float restartAfter) : ThumbScanner(restartAfter)
{
    public Image fillBar = null!;

    public void OnFingerEnter() => fillBar.TweenFill(1, ScanSeconds).Linear().OnComplete(TruthOrLie);

    // Only the scanner's own tweens stop: coins in flight are not its business.
    public void OnFingerExit()
    {
        Tween.KillAllOf(fillBar);
        fillBar.TweenFill(0, QuickSeconds).Linear();
    }
}

/// <summary>A picture that pops up as one of two verdicts.</summary>
sealed record VerdictHolder(Image holder, Sprite greenSprite, Sprite redSprite)
{
    public void Show(bool truth) => (holder.Need<Animator>().Enabled, holder.Sprite) = (true, truth ? greenSprite : redSprite);
}

sealed class FingerprintHandler(VerdictHolder verdict) : SingleThumbScanner(restartAfter: 2)
{
    protected override void Show(bool truth) => verdict.Show(truth);
}

sealed class BasicFingerPrintHandler(SceneObject truthobj, SceneObject falseobj) : SingleThumbScanner(restartAfter: 1)
{
    protected override void Show(bool truth) => (truth ? truthobj : falseobj).SetActive(true);
}
