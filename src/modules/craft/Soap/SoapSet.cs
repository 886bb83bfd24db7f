namespace Dawdle.Craft;

/// <summary>The washroom that both soap modules play in.</summary>
static class SoapSet
{
    /// <summary>A tiled top with a dish whose floor is at y = 0, with nothing else to draw the eye from the bar. The size is the dish's.</summary>
    public static void Build(SceneObject root, Color tint, Vector2 size, float z)
    {
        var unit = size.X;
        KitchenSet.Tiles(root, -0.04f * unit, tint, 0.33f * unit);
        var dish = Shapes.Tray(Outline.Rectangle(size.X, size.Y, 0.2f * unit), 0.075f * unit, 0.04f * unit);
        root.Part("Dish", dish, Materials.Ceramic(Color.White), new(0, -0.04f * unit, z));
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
