namespace Dawdle.Arcade;

/// <summary>Stacks crates on its object, and stacks new ones once nearly all have been knocked off.</summary>
sealed class CrateShelf : Component
{
    public const float CrateSize = 1.05f;
    const int Leftovers = 2;
    const float Inset = 0.96f;

    readonly List<SceneObject> crates = [];
    readonly Template crate = new("Crate", BuildCrate);

    public int Standing { get; private set; }

    protected override void OnStart()
    {
        Stack();
        Every(1, Review, 1);
    }

    static void BuildCrate(SceneObject made)
    {
        // Drawn a hair inside its collider, so that the slight give of two crates pressed together does not show as one passing into the other.
        made.Tagged(ConveyrBeltMover.ItemTag).Showing(Shapes.Cube((CrateSize - 0.1f) * Inset, 0.02f, 0.3f), Materials.PaintedWood(Chance.Pick(Palette.Rainbow), 2));
        made.Part("Battens", Cache.Get(Battens).Scaled(Inset), Materials.Wood(Timber.Maple, 2));
        made.With(new Body { Mass = 0.4f }, new BoxCollider(new(CrateSize)) { Surface = new(0.3f) }, new BeltRider());
        made.Add(new ThrownKnock(made.Sound(volume: 0.5f), Sounds.WoodKnock));
    }

    static Mesh Battens()
    {
        // A crate stands a few dozen pixels across, where a bevel on its battens would be under a pixel: square ones cost a third.
        const float reach = CrateSize / 2 - 0.08f;
        var edges = Shapes.Box(0.16f, CrateSize, 0.16f, 0).Moved(reach, 0, reach).Around(4);
        var braces = Shapes.Box(0.14f, CrateSize * 1.15f, 0.06f, 0, 0.3f).Turned(0, 0, 45).Moved(0, 0, reach + 0.04f).Around(4);
        return Shapes.Merge(edges, edges.Facing(), edges.Sideways(), braces);
    }

    void Review()
    {
        Standing = 0;
        foreach (var one in crates)
        {
            if (!one.IsDestroyed && one.Position.Y > Owner.Position.Y) Standing++;
        }

        if (Standing > Leftovers) return;
        foreach (var one in crates)
        {
            if (one.IsDestroyed || one.Tag != ConveyrBeltMover.ItemTag) continue;
            Effects.Puff().PlayAt(one.Position);
            one.Destroy();
        }

        Mixer.PlayOneShot(Sounds.Correct);
        Effects.Confetti(2).PlayAt(Owner.Position);
        Stack();
    }

    void Stack()
    {
        crates.Clear();
        for (var row = 0; row < 3; row++)
        {
            foreach (var (_, x) in Spread.Row(5 - row, CrateSize + 0.1f)) crates.Add(crate.Spawn(Owner.Position + new Vector3(x, (row + 0.5f) * CrateSize, 0)));
        }

        Standing = crates.Count;
    }
}
