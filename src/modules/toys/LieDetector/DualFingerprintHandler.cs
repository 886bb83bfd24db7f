/*
 * Runs a separate fill for each thumb, started on enter and cancelled on exit through the thumb's
 * own id, so lifting one leaves the other running. The thumb that finishes second starts the joint
 * bar, and the end of that bar calls TruthOrLie.
 */
namespace Dawdle.Toys;

/// <summary>A scanner for two thumbs. A bar that has filled stays full; when both have, a third fills quickly and gives the verdict.</summary>
sealed class DualFingerprintHandler(VerdictHolder verdict) : ThumbScanner(restartAfter: 2)
{
    const string LeftThumb = "LeftThumb";
    const string RightThumb = "RightThumb";

    public Image verticalfillBar = null!, fillBarLeft = null!, fillBarRight = null!;

    bool leftDone, rightDone;

    public void OnFingerEnterLeft() => Scan(fillBarLeft, LeftThumb, LeftDone);

    public void OnFingerEnterRight() => Scan(fillBarRight, RightThumb, RightDone);

    public void OnFingerExitLeft() => Abandon(fillBarLeft, LeftThumb, leftDone);

    public void OnFingerExitRight() => Abandon(fillBarRight, RightThumb, rightDone);

    /// <summary>
    /// Each side sets its own flag before it checks the other, so the two may finish in either
    /// order.
    /// </summary>
    public void LeftDone()
    {
        leftDone = true;
        if (rightDone) Weigh();
    }

    public void RightDone()
    {
        rightDone = true;
        if (leftDone) Weigh();
    }

    protected override void Show(bool truth) => verdict.Show(truth);

    static void Scan(Image bar, string id, Action done) => bar.TweenFill(1, ScanSeconds).Linear().WithId(id).OnComplete(done);

    static void Abandon(Image bar, string id, bool done)
    {
        // The scan must be killed before the bar drains, or both tweens would pull at the same
        // fill.
        Tween.KillAllOf(id);
        if (!done) bar.TweenFill(0, QuickSeconds).Linear();
    }

    void Weigh() => verticalfillBar.TweenFill(1, QuickSeconds).Linear().OnComplete(TruthOrLie);
}
