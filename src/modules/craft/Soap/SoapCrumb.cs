namespace Dawdle.Craft;

/// <summary>A piece of soap that has come loose: it is thrown clear of the bar, lies a moment and melts away.</summary>
static class SoapCrumb
{
    public const int KnifeLayer = 8, BarLayer = 9, LooseLayer = 10;

    /// <summary>
    /// Crumbs meet only the ground, which keeps hundreds of them cheap; a bar of few, large pieces may <paramref name="catchOnBar"/> them,
    /// so that they come to rest on what is left of it rather than sinking into it, and a bar that sheds only a hundred or so at a time may let
    /// them <paramref name="stack"/> on one another rather than sink into each other.
    /// </summary>
    public static void SetUpLayers(bool catchOnBar = false, bool stack = false)
    {
        Physics.IgnoreLayers(LooseLayer, KnifeLayer);
        Physics.IgnoreLayers(LooseLayer, LooseLayer, !stack);
        Physics.IgnoreLayers(LooseLayer, BarLayer, !catchOnBar);
        Physics.IgnoreLayers(KnifeLayer, 0);
    }

    /// <summary>Throws a crumb to the side it lies on, and towards the viewer, or away from them when <paramref name="towards"/> is negative.</summary>
    public static void Scatter(Body body, float speed, float seconds, float towards = 1)
    {
        var side = body.Owner.Position.X + Chance.Range(-0.1f, 0.1f) * speed > 0 ? 1 : -1;
        body.Velocity += new Vector3(side * Chance.Range(0.35f, 1), Chance.Range(-0.3f, 0.2f), -Chance.Range(0.1f, 0.7f) * towards) * speed;
        body.AngularVelocity = Chance.InSphere * 7;
        Loosen(body, seconds);
    }

    /// <summary>Lets a crumb fall free of the knife and the other crumbs, and melts it away after about <paramref name="seconds"/>.</summary>
    public static void Loosen(Body body, float seconds)
    {
        var crumb = body.Owner;
        crumb.Layer = LooseLayer;
        Tween.Delay(seconds * Chance.Range(0.85f, 1.15f), () =>
        {
            body.IsKinematic = true;
            body.DetectsCollisions = false;
            crumb.TweenScale(0, 0.25f).OnComplete(() => crumb.Destroy());
        }).For(crumb);
    }
}
