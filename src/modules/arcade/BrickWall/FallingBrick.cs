namespace Dawdle.Arcade;

/// <summary>A loose brick: it flies the harder the nearer it was to the sword, and sinks in the pool with a splash.</summary>
sealed class FallingBrick : Component
{
    bool hasSplashed;

    protected override void OnWake()
    {
        var blow = 1 / (1 + MathF.Abs(Owner.Position.X));
        var body = Need<Body>();
        body.Velocity = new Vector3(Owner.Position.X * 0.3f, 1 + 3 * blow, -1.5f - 5 * blow) + Chance.InSphere * 3.2f;
        body.AngularVelocity = Chance.InSphere * 4;
        Owner.TweenScale(Owner.LocalScale * Chance.Range(0.5f, 0.7f), 0.25f);
        Need<Model>().Tint = Color.White.Darker(Chance.Range(0, 0.25f));
        if (blow > 0.55f) Effects.Crumbs(Need<Model>().Material.Color, 2).Bursting(6).PlayAt(Owner.Position);
    }

    protected override void OnFrame()
    {
        if (hasSplashed || Owner.Position.Y > BrickWallArt.WaterLevel) return;
        hasSplashed = true;
        Effects.Droplets(2.4f).Bursting(4).PlayAt(Owner.Position);
        Effects.Ripple(1.8f).PlayAt(Owner.Position with { Y = BrickWallArt.WaterLevel + 0.05f });
        Mixer.PlayOneShot(Sounds.Drip, 0.15f, Chance.Range(0.5f, 0.9f));
        Owner.Destroy(0.25f);
    }
}
