namespace Dawdle.Toys;

/// <summary>Throws a few splinters of glass off a new crack, towards the viewer, to fall away under it.</summary>
sealed class GlassSplinters : Component
{
    protected override void OnStart() =>
        Effects.Shards(Color.Hex(0xC4DDF6), 2.2f).Aimed(Vector3.Back, 50).Bursting(8).PlayAt(Owner.Position + Vector3.Back * 0.2f);
}
