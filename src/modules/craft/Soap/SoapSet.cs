namespace Dawdle.Craft;

/// <summary>The washroom that both soap modules play in.</summary>
static class SoapSet
{
    /// <summary>
    /// A tiled top with a dish whose floor is at y = 0, a pump bottle behind it and rolled towels beside it, near its front corner unless
    /// moved <paramref name="towelsBack"/>, a share of the dish's width, or left out with <paramref name="towels"/> for a dish that fills the
    /// view without them. The size is the dish's; it is white ceramic unless made of <paramref name="dish"/>.
    /// </summary>
    public static void Build(SceneObject root, Color tint, Vector2 size, float z, float towelsBack = 0, Material? dish = null, bool towels = true)
    {
        var unit = size.X;
        KitchenSet.Tiles(root, -0.04f * unit, tint, 0.45f * unit);
        Dispenser(root.Child("Dispenser", new(0.12f * unit, -0.04f * unit, z + size.Y / 2 + 0.3f * unit)).Scaled(unit), tint);
        if (towels) Towel(root.Child("Towel", new(-size.X / 2 - 0.2f * unit, -0.04f * unit, z + (towelsBack - 0.3f) * unit)).Turned(0, 80, 0).Scaled(unit), tint);
        // The rim's bevel is coarser than the usual, to pay for the bottle and the towels.
        var tray = Shapes.Tray(Outline.Rectangle(size.X, size.Y, 0.2f * unit), 0.075f * unit, 0.04f * unit, detail: 0.5f);
        var part = root.Part("Dish", tray, dish ?? Materials.Ceramic(Color.White), new(0, -0.04f * unit, z));

        // Shavings rest on the dish's floor and stop at its rim, rather than sinking to the tiles beneath it.
        var (floor, wall, rim) = (0.04f * unit, 0.04f * unit, 0.115f * unit);
        part.Child("Floor", new(0, floor / 2, 0)).Add(new BoxCollider(new(size.X, floor, size.Y)));
        foreach (var side in (int[])[-1, 1])
        {
            part.Child("Rim", new(side * (size.X - wall) / 2, rim / 2, 0)).Add(new BoxCollider(new(wall, rim, size.Y)));
            part.Child("Rim", new(0, rim / 2, side * (size.Y - wall) / 2)).Add(new BoxCollider(new(size.X, rim, wall)));
        }
    }

    /// <summary>A pump bottle of liquid soap, a unit being the dish's width, standing on its origin.</summary>
    static void Dispenser(SceneObject at, Color tint)
    {
        var body = at.Part("Body", Shapes.Cylinder(0.13f, 0.4f, 0.05f, 0.35f), Materials.Plastic(tint.Darker(0.05f)), Vector3.Up * 0.2f);
        body.Part("Label", Shapes.Cylinder(0.133f, 0.13f, 0, 0.35f), Materials.Plastic(Palette.Paper), Vector3.Down * 0.02f).Shadowless();
        // The pump is small enough that the body's shadow stands for its own.
        var pump = at.Part("Pump", Shapes.Cylinder(0.045f, 0.1f, 0, 0.2f), Materials.Chrome, Vector3.Up * 0.44f).Shadowless();
        var head = pump.Part("Head", Shapes.Box(0.08f, 0.05f, 0.08f, 0.02f, 0.2f), Materials.Plastic(Palette.Paper), Vector3.Up * 0.07f).Shadowless();
        head.Part("Spout", Shapes.Box(0.14f, 0.028f, 0.032f, 0.012f, 0.2f), Materials.Plastic(Palette.Paper), new(-0.08f, 0.005f, 0)).Shadowless();
    }

    /// <summary>Two rolled hand towels side by side, each with a pale band.</summary>
    static void Towel(SceneObject at, Color tint)
    {
        var (radius, length) = (0.075f, 0.34f);
        var cloth = Materials.Felt(Color.Lerp(Palette.Coral, tint, 0.25f).Lighter(0.35f), 8);
        foreach (var x in (float[])[-radius, radius])
        {
            var roll = at.Part("Roll", Shapes.Cylinder(radius, length, radius * 0.4f, 0.25f).Sideways(), cloth, new(0, radius, x));
            roll.Part("Band", Shapes.Cylinder(radius + 0.004f, 0.04f, 0, 0.3f).Sideways(), Materials.Felt(Palette.Paper, 8), Vector3.Right * length * 0.3f).Shadowless();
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
