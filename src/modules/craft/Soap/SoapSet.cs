namespace Dawdle.Craft;

/// <summary>The washroom that both soap modules play in.</summary>
static class SoapSet
{
    /// <summary>A tiled top with a dish whose floor is at y = 0, a rubber duck and a drift of suds. The size is the dish's.</summary>
    public static void Build(SceneObject root, Color tint, Vector2 size, float z)
    {
        var unit = size.X;
        KitchenSet.Tiles(root, -0.04f * unit, tint, 0.33f * unit);
        var dish = Shapes.Tray(Outline.Rectangle(size.X, size.Y, 0.2f * unit), 0.075f * unit, 0.04f * unit);
        root.Part("Dish", dish, Materials.Ceramic(Color.White), new(0, -0.04f * unit, z));

        var behind = z + size.Y / 2;
        var body = new Blob(Palette.Sun, 0.18f).Egg(new(0, 0.5f, 0), new(0.7f, 0.52f, 0.9f)).Ball(new(0, 1.25f, -0.4f), 0.48f)
            .Limb(new(0, 0.6f, 0.6f), new(0, 1, 1), 0.3f, 0.1f)
            .Blend(0.05f).Colour(Palette.Coral).Egg(new(0, 1.14f, -0.9f), new(0.27f, 0.1f, 0.26f))
            .BothSides().Colour(Palette.Sun).Egg(new(0.62f, 0.6f, 0.1f), new(0.16f, 0.28f, 0.5f)).ToMesh(0.6f);
        var duck = root.Part("Duck", body, Materials.Plastic(), new(-0.5f * unit, -0.04f * unit, behind + 0.8f * unit)).Scaled(0.17f * unit).Turned(0, -45, 0);
        duck.Part("Eyes", Shapes.Sphere(0.07f, 0.3f).Moved(0.24f, 1.4f, -0.77f).BothSides(), Materials.Enamel(Palette.Ink));
        for (var i = 0; i < 9; i++)
        {
            var place = new Vector3(0.45f * Noise.Hash(i, 1) - 0.2f, -0.03f, 0.2f * Noise.Hash(i, 2) + 0.85f) * unit + Vector3.Forward * behind;
            root.Part("Suds", Shapes.Sphere(1, 0.35f), Materials.Soap(Color.White), place).Scaled((0.035f + 0.05f * Noise.Hash(i, 3)) * unit);
        }
    }

    /// <summary>A knife lying edge first towards the player, dragged from anywhere on the screen. Only a thin strip at its edge cuts.</summary>
    public static SceneObject Knife(SceneObject root, KitchenKnife look, float halfBlade, float cutHeight, DragToMove drag)
    {
        var knife = root.Child("Knife").Tagged("knife");
        knife.Child("Look").Turned(30, 0, 0).Scaled(halfBlade).Add(look.NewModel());
        (drag.Anywhere, drag.Plane) = (true, Vector3.Up);
        return knife.OnLayer(SoapCrumb.KnifeLayer).With(
            new BoxCollider(new(halfBlade * 2, cutHeight, cutHeight)) { Surface = Surface.Slippery() },
            new Body { IsKinematic = true, UsesGravity = false, Constraints = Freeze.Rotation | Freeze.PositionY },
            drag);
    }
}
