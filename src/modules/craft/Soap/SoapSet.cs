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
        var part = root.Part("Dish", dish, Materials.Ceramic(Color.White), new(0, -0.04f * unit, z));

        // Shavings rest on the dish's floor and stop at its rim, rather than sinking to the tiles beneath it.
        var (floor, wall, rim) = (0.04f * unit, 0.04f * unit, 0.115f * unit);
        part.Child("Floor", new(0, floor / 2, 0)).Add(new BoxCollider(new(size.X, floor, size.Y)));
        foreach (var side in (int[])[-1, 1])
        {
            part.Child("Rim", new(side * (size.X - wall) / 2, rim / 2, 0)).Add(new BoxCollider(new(wall, rim, size.Y)));
            part.Child("Rim", new(0, rim / 2, side * (size.Y - wall) / 2)).Add(new BoxCollider(new(size.X, rim, wall)));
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
