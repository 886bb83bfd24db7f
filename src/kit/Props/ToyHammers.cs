namespace Dawdle.Kit;

/// <summary>Hammers whose striking face is at the origin, looking along z, with the handle hanging down.</summary>
public static class ToyHammers
{
    public const int Kinds = 3;

    /// <summary>A claw hammer, a wooden mallet or a squeaky one. A claw hammer seen from behind reads better with a darker <paramref name="steel"/>.</summary>
    public static SceneObject Add(SceneObject parent, int kind, Material? steel = null)
    {
        var hammer = parent.Child("Hammer");
        var handle = kind == 2 ? Materials.Plastic(Palette.Sun) : Materials.Wood(upright: true, varnished: true);
        hammer.Part("Handle", Shapes.Tube([new(0, 0.3f, -1.1f), new(0, -2, -1.1f), new(0, -4.4f, -1.1f)], [0.2f, 0.22f, 0.3f]), handle);
        hammer.Part("Grip", Shapes.Capsule(0.34f, 2.1f), Materials.Rubber(kind == 0 ? Palette.Coral : kind == 1 ? Palette.Mint : Palette.Sky), new(0, -3.7f, -1.1f));
        if (kind == 0)
        {
            hammer.Part("Head", Shapes.Revolve("M0 0 H.48 V.4 L.3 .55 L.36 .8 V1.5 H0", 0.06f).Facing(), steel ?? Materials.Steel);
            // One broad, flattened claw that curls down to a thin edge: seen from any side it reads as a claw and not as a second head.
            hammer.Part("Claws", Shapes.Tube([new(0, 0.05f, -1.2f), new(0, -0.05f, -2), new(0, -0.7f, -2.6f)], [0.28f, 0.2f, 0.06f]).Scaled(1.35f, 0.85f, 1), steel ?? Materials.Steel);
            return hammer;
        }
        var head = hammer.Part("Head", Shapes.Cylinder(0.68f, 2.2f, 0.18f).Facing(), kind == 1 ? Materials.Wood(Timber.Maple) : Materials.Plastic(Palette.Coral), Vector3.Back * 1.1f);
        var rings = Shapes.Torus(0.67f, kind == 1 ? 0.07f : 0.12f, 0.7f).Facing();
        head.Part("Rings", kind == 1 ? rings.Repeated(2, Vector3.Forward * 1.5f) : rings.Repeated(7, Vector3.Forward * 0.3f), kind == 1 ? Materials.Brass : Materials.Plastic(Palette.Rose));
        return hammer;
    }
}
