namespace Dawdle.Arcade;

/// <summary>The knife of both fruit games. It pivots at its handle and cuts in the plane z = 0.</summary>
static class FruitKnives
{
    public const int Kinds = 3;

    const float Size = 1.75f;

    public static readonly Vector3 Pivot = new(-3.2f, 0.7f, 0);

    /// <summary>Puts a knife for each variation on an arm whose z axis points along the blade when the edge is down.</summary>
    public static void Hang(ToysGameManager manager, SceneObject arm, params KitchenKnife[] knives)
    {
        manager.Variations((variation, index) => variation.Child("Knife", new(0, -Pivot.Y, -Pivot.X)).Turned(0, 90, 0).Scaled(Size).Add(knives[index].NewModel()));
        foreach (var variation in manager.toysVariations) variation.SetParent(arm, keepWorldPose: false);
    }

    /// <summary>The cutting trigger, hidden. It stands still just past the edge, so that no slice slips through between two chops.</summary>
    public static SceneObject Edge(SceneObject root, float lead) => root.Child("Edge", new(0, 1, lead)).Hidden().With(
        new BoxCollider(new(3, 1.9f, 0.12f)) { IsTrigger = true },
        new BladeController
        {
            explosionTemplate = SmashProps.Explosion,
            starParticleSystem = Effects.Stars(2).Under(root),
            particleeSystem = [.. Enumerable.Range(0, 3).Select(_ => Effects.Juice(Color.White, 2).Bursting(7).Under(root, Vector3.Up))],
        });
}
