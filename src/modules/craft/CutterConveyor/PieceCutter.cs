namespace Dawdle.Craft;

/// <summary>A spinning disc that cuts pieces loose, throwing dust or sparks while it is in one.</summary>
abstract class PieceCutter : Component
{
    /// <summary>A loose piece moves to a layer that the disc ignores, so that it is not cut, and replaced, twice.</summary>
    public const int DiscLayer = 8, LooseLayer = 9;

    /// <summary>A solid copy of an uncut piece's shape, which ends falling from above land on; once the piece itself is solid it is not needed.</summary>
    public const string SolidTwin = "Solid";

    public required Particles spray;

    protected static bool IsUncut(Collider other) => other is { Tag: CutingObjects.Tag, IsTrigger: true, Owner.IsActive: true };

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsUncut(other)) return;
        spray.Emit(3, Owner.Position.MoveTowards(other.Owner.Position with { Z = Owner.Position.Z }, 0.9f));
        Sound();
    }

    protected Body CutLoose(Collider piece)
    {
        var body = piece.Need<Body>();
        piece.Owner.KillTweens();
        (piece.IsTrigger, body.IsKinematic, piece.Owner.Layer) = (false, false, LooseLayer);
        piece.Owner.FindChild(SolidTwin)?.Destroy();
        (body.Velocity, body.AngularVelocity) = (new(Chance.Range(-0.6f, 0.6f), 0, -1.8f), Chance.InSphere * 4);
        piece.Need<CutingObjects>().ReInstantiate();
        spray.Emit(26, piece.Owner.Position);
        Sound();
        return body;
    }

    void Sound()
    {
        if (Need<SoundSource>() is { IsPlaying: false } audioSource) audioSource.Play();
    }
}
