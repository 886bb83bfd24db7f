namespace Dawdle.Craft;

/// <summary>The strict needle: parts break away, and a touch on the core fails the level.</summary>
sealed class NeedleControllerPuzzle : CookieNeedle
{
    /// <summary>Every part of the scene, gathered when the level fails.</summary>
    public List<BreakableCookiePart> allParts = [];

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag is CookieRoot.LooseTag or CookieRoot.CountedTag)
        {
            other.Enabled = false;
            other.Need<BreakableCookiePart>().BreakPart();
        }
        else if (other.Tag == CookieRoot.CoreTag) Fail(other);
    }

    void Fail(Collider2D core)
    {
        Owner.SetActive(false);
        core.Enabled = false;
        core.Need<ImageColorAnimation>().Enabled = true;
        Mixer.PlayOneShot(Sounds.Crack);
        GameUIManager.instance.ShowLevelFail();
        allParts = Find.All<BreakableCookiePart>();
        foreach (var part in allParts.Where(part => part.Owner.Tag != CookieRoot.CoreTag)) part.PlayBreakingAnimation2();
    }
}
