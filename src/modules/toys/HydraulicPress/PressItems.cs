/*
 * Builds the toys the press can flatten, one method for each, gathered in Builders. A builder
 * hangs its parts on the object it is given and stands them on y 0. Only the part made with `toy`
 * follows that material's colour; eyes, bill, cherry and the like are given materials of their
 * own. Faces and lettering sit towards negative z.
 */
namespace Dawdle.Toys;

/// <summary>Things to squash. Each stands three units tall, and takes its main colour from the press.</summary>
static class PressItems
{
    /// <summary>
    /// HydraullicPress uses one random index for both its items and its colours, so colours listed
    /// for this order have to change with it.
    /// </summary>
    public static readonly Action<SceneObject, Material>[] Builders = [Duck, Can, Bear, Cupcake, Ball];

    static void Duck(SceneObject look, Material toy)
    {
        // The egg's centre and half height are both 0.85, so it rests on y 0, and the head tops
        // out at 2.17 + 0.82 = 2.99. The wing comes after BothSides, so it is given for one side
        // only.
        var body = new Blob(blend: 0.3f).Egg(new(0, 0.85f, 0.1f), new(1.15f, 0.85f, 1.4f)).Ball(new(0, 2.17f, -0.45f), 0.82f).Limb(new(0, 1, 1), new(0, 1.7f, 1.5f), 0.45f, 0.15f)
            .Blend(0.06f).BothSides().Egg(new(1.05f, 1, 0.2f), new(0.25f, 0.45f, 0.8f));
        var duck = look.Part("Duck", body.ToMesh(), toy).Turned(0, 38, 0);
        duck.Part("Bill", Shapes.Ellipsoid(0.46f, 0.17f, 0.42f), Materials.Plastic(Palette.Coral), new(0, 2, -1.25f));
        AddEyes(duck, new(0.38f, 2.4f, -1.1f));
    }

    static void Can(SceneObject look, Material toy)
    {
        look.Part("Can", Shapes.Revolve("M0 0 H.85 L1.05 .25 V2.6 L.85 2.9 V3 H0", 0.05f), Materials.Chrome);
        // At radius 1.07 the label shows 0.02 outside the can's wall, and it spans y 0.27 to 2.57,
        // within the straight part.
        look.Part("Label", Shapes.Cylinder(1.07f, 2.3f), toy, Vector3.Up * 1.42f);
        look.Part("Lettering", Shapes.Extrude(Outline.Text("POP", 0.5f) + Outline.Star(0.3f).Moved(0, 0.7f), 0.6f), Materials.Plastic(Color.White), new(0, 1.25f, -0.83f));
    }

    static void Bear(SceneObject look, Material toy)
    {
        var body = new Blob(blend: 0.14f).Egg(new(0, 0.95f, 0), new(0.9f, 0.95f, 0.75f)).Egg(new(0, 2.2f, 0), new(0.85f, 0.72f, 0.7f)).Ball(new(0, 2.02f, -0.55f), 0.32f)
            .BothSides().Ball(new(0.65f, 2.72f, 0), 0.28f).Limb(new(0.7f, 1.4f, -0.1f), new(1.15f, 1.05f, -0.4f), 0.28f).Limb(new(0.5f, 0.36f, -0.2f), new(0.8f, 0.36f, -0.8f), 0.36f);
        look.Part("Bear", body.ToMesh(), toy).Part("Nose", Shapes.Sphere(0.11f, 0.4f), Materials.Enamel(Palette.Ink), new(0, 2.12f, -0.85f));
        AddEyes(look, new(0.34f, 2.38f, -0.58f));
    }

    static void Cupcake(SceneObject look, Material toy)
    {
        look.Part("Case", Shapes.Revolve("M0 0 H.85 L1.2 1.15 H0", ridges: 20), Materials.Paper(Color.Hex(0xD9A566)));
        foreach (var tier in Enumerable.Range(0, 3)) look.Part("Icing", Shapes.Torus(0.9f - tier * 0.32f, 0.42f), toy, Vector3.Up * (1.35f + tier * 0.45f));
        look.Part("Cherry", Shapes.Sphere(0.27f), Materials.Candy(Color.Hex(0xE23B4E)), Vector3.Up * 2.73f);
    }

    static void Ball(SceneObject look, Material toy)
    {
        var ball = look.Part("Ball", Shapes.Sphere(1.5f), toy, Vector3.Up * 1.5f).Turned(0, 0, 20);
        ball.Part("Band", Shapes.Torus(1.2f, 0.34f), Materials.Plastic(Color.White));
        ball.Part("Stars", Shapes.Extrude(Outline.Star(0.24f), 0.1f, detail: 0.3f).Moved(0, 0, -1.52f).Around(9), Materials.Plastic(Palette.Coral));
    }

    /// <summary>
    /// One eye is moved into place and then mirrored, so a single mesh holds the pair. The position
    /// is in the face's own space, so the duck's eyes follow its turn.
    /// </summary>
    static void AddEyes(SceneObject face, Vector3 right) => face.Part("Eyes", Shapes.Sphere(0.12f, 0.4f).Moved(right).BothSides(), Materials.Enamel(Palette.Ink));
}
