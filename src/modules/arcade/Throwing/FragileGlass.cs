namespace Dawdle.Arcade;

/// <summary>Glassware that bursts into shards when the ball strikes it.</summary>
class FragileGlass : Component
{
    public const string BallTag = "TennisBall";

    public Mesh Shape = null!;
    public Color Tint;

    /// <summary>How hard, in metres a second along the blow, the ball must strike to break the glass.</summary>
    public float Toughness;

    public bool IsBroken { get; private set; }

    /// <summary>Made as the glass wakes, with its scene, so that its first burst need not wait for the shards' look to be readied.</summary>
    Material ShardGlass => Cache.Get(Tint, () => Materials.Glass(Tint.Lighter(0.2f), 0.75f) with { DoubleSided = true, Emission = Tint.Darker(0.2f), Iridescence = 0.4f });

    public void Shatter()
    {
        if (IsBroken) return;
        IsBroken = true;
        Need<Body>().IsKinematic = true;
        Need<Collider>().Enabled = false;
        Need<Model>().Enabled = false;
        foreach (var trim in Owner.Children) trim.SetActive(false);
        Mixer.PlayOneShot(Sounds.Shatter, 0.6f, Chance.Range(0.9f, 1.15f));
        Effects.Shards(Tint.Lighter(0.5f), 1.6f).PlayAt(Owner.Position);
        Effects.Sparkles(1.1f).Colored(Color.White).PlayAt(Owner.Position);
        var glass = ShardGlass;
        foreach (var piece in Shape.Shattered(7, hollow: true))
        {
            var shard = Owner.Part("Shard", piece.Mesh, glass, piece.At).Tagged(Owner.Tag).OnLayer(ThrowLayers.Shards);
            var body = shard.With(new BoxCollider()).Add(new Body { Mass = 2.5f });
            body.Velocity = piece.At.Normalized * 2.4f;
            body.AngularVelocity = Chance.InSphere * 7;
            body.AddForce(Vector3.Up * Chance.Range(2f, 5f), ForceMode.Impulse);
            shard.Destroy(Chance.Range(2.5f, 3.5f));
        }
    }

    protected override void OnWake() => _ = ShardGlass;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == BallTag && MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) >= Toughness) Shatter();
    }
}
