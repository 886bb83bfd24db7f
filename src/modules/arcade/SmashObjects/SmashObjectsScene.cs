/*
 * Sets up the game in which crockery is smashed with a hammer. Furnish builds the room and the
 * hammer, then turns each piece of china into a template holding the whole model and its hidden
 * shards. When the hammer strikes, DestroyController shows the shards, and being enabled is what
 * sends each one flying.
 */
namespace Dawdle.Arcade;

/// <summary>Crockery rides a belt under a hammer.</summary>
sealed class SmashObjectsScene : SmashGameScene
{
    const int Shards = 12;

    public override ModuleCard Card { get; } = new("SmashObjects", "Smash It", Palette.Lilac, "Tap to smash, but spare the bombs")
    {
        Variations = 3,
        TileFrame = ToolFrame,
    };

    /// <summary>
    /// Shards are hollow, so their inner faces can be seen and must be drawn too.
    /// </summary>
    static Material Glaze => Cache.Get(() => Materials.Ceramic(Color.White) with { DoubleSided = true });

    protected override void Furnish(SceneObject root, GameControllerScript manager)
    {
        SmashWorks.Build(root, Card.Tint, Palette.Sun, Color.Hex(0x656A94), "FRAGILE");
        // One hammer kind per variation, by index: variation 0 takes kind 1. The count has to
        // match Variations.
        AddHammer(root, manager, 1, 0, 2);
        var wares = Crockery.All;
        manager.smashableTemplates = [.. wares.Select(whole => Breakable(whole, whole.Shattered(Shards, hollow: true)))];

        SmashWorks.Crate(root).Part("Spare", wares[0], Glaze, Vector3.Down * 0.15f);
    }

    static Template Breakable(Mesh whole, IReadOnlyList<MeshPiece> shards) => new("Crockery", made =>
    {
        // Hidden from the start, since a shard takes its velocity on being enabled.
        var pieces = made.Child("Pieces").Hidden();
        foreach (var piece in shards)
        {
            pieces.Part("Shard", piece.Mesh, Glaze, piece.At).With(new SphereCollider(0.16f), new Body { AngularDrag = 2 }, new FlyingShard());
        }
        Effects.Shards(Color.White, 2).WhenShown().Under(pieces, Vector3.Up * 0.6f);

        SmashProps.Riding(made).Tagged(SmashTags.Item).Add(new DestroyController
        {
            smashedItem = pieces,
            fullItemMesh = made.Add(new Model(whole, Glaze)),
            fullItemCollider = made.Add(SmashProps.StrikeZone(0.85f)),
            smashSound = Sounds.Smash,
            audioSource = made.Sound(volume: 0.45f),
        });
    });

    sealed class FlyingShard : Component
    {
        protected override void OnEnabled()
        {
            // Dropping the height leaves the direction away from the upright axis: a shard at
            // (0.3, 0.9, 0.4) heads along (0.6, 0, 0.8), at 2 to 4.5 units a second, with a
            // separate upward push.
            Need<Body>().Velocity = (Owner.LocalPosition with { Y = 0 }).Normalized * Chance.Range(2f, 4.5f) + Vector3.Up * Chance.Range(1.5f, 5);
            Need<Body>().AngularVelocity = Chance.InSphere * 7;
        }
    }
}
