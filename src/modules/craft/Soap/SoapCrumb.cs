namespace Dawdle.Craft;

/// <summary>A piece of soap that has come loose: it is thrown clear of the bar, lies a moment and melts away.</summary>
static class SoapCrumb
{
    public const int KnifeLayer = 8, BarLayer = 9, LooseLayer = 10;

    /// <summary>Crumbs meet only the ground, which keeps hundreds of them cheap.</summary>
    public static void SetUpLayers()
    {
        foreach (var layer in (int[])[KnifeLayer, BarLayer, LooseLayer]) Physics.IgnoreLayers(LooseLayer, layer);
        Physics.IgnoreLayers(KnifeLayer, 0);
    }

    public static void Scatter(Body body, float speed, float seconds)
    {
        var crumb = body.Owner;
        crumb.Layer = LooseLayer;
        var side = crumb.Position.X + Chance.Range(-0.1f, 0.1f) * speed > 0 ? 1 : -1;
        body.Velocity += new Vector3(side * Chance.Range(0.35f, 1), Chance.Range(-0.3f, 0.2f), -Chance.Range(0.1f, 0.7f)) * speed;
        body.AngularVelocity = Chance.InSphere * 7;
        Tween.Delay(seconds * Chance.Range(0.85f, 1.15f), () =>
        {
            body.IsKinematic = true;
            body.DetectsCollisions = false;
            crumb.TweenScale(0, 0.25f).OnComplete(() => crumb.Destroy());
        }).For(crumb);
    }
}
