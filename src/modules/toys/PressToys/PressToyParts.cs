namespace Dawdle.Toys;

/// <summary>The fittings that the toys to press, click and switch have in common.</summary>
static class PressToyParts
{
    extension(SceneObject target)
    {
        /// <summary>Binds the press and release of the colliders at and below the object.</summary>
        public SceneObject WhenHeld(Action pressed, Action? released = null) => target.With(new PressGrip { PickedUp = pressed, Released = released });

        /// <summary>A slotted screw head that faces the viewer; no two slots line up.</summary>
        public SceneObject SlottedScrew(Vector3 at, float radius)
        {
            var head = target.Part("Screw", Shapes.Dome(radius, radius * 0.3f, 0.5f).Facing(), Materials.Steel, at).Turned(0, 0, at.X * 47 + at.Y * 71);
            head.Part("Slot", Shapes.Box(radius * 1.6f, radius * 0.24f, radius * 0.62f, detail: 0.3f), Materials.Matte(Palette.Ink));
            return head.Shadowless();
        }

        /// <summary>Flat print that faces the viewer.</summary>
        public SceneObject Imprint(Outline outline, Color color, Vector3 at) => target.Part("Print", Shapes.Sheet(outline), Materials.Matte(color), at).Shadowless();

        /// <summary>Flat print that faces up.</summary>
        public SceneObject ImprintOnTop(Outline outline, Color color, Vector3 at) => target.Imprint(outline, color, at).Turned(90, 0, 0);
    }

    /// <summary>A soft white disc that fades to nothing, to be tinted as the halo of a light.</summary>
    public static Sprite Halo => Cache.Get(() => new Sprite(Texture.From(128, 128, uv => Color.White.WithAlpha(HaloAt(uv)))));

    public static float HaloAt(Vector2 uv) => MathF.Pow(Maths.SmoothStep(0, 1, 1 - (uv * 2 - Vector2.One).Length()), 1.5f);
}
