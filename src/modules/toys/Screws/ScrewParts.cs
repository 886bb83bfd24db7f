namespace Dawdle.Toys;

/// <summary>The hardware that the three screw toys share.</summary>
static class ScrewParts
{
    /// <summary>A cross-headed screw with its head at the origin and its thread along z.</summary>
    public static SceneObject AddScrew(SceneObject parent, Color color, float length)
    {
        // The cross is cut into the head, its bevelled walls catching the light, down to a dark floor.
        var cross = Outline.Rectangle(0.56f, 0.14f, 0.05f).Around(4);
        var screw = parent.Part("Screw", Shapes.Extrude(Outline.Circle(0.46f, detail: 0.6f) - cross, 0.2f, 0.06f, 0.4f), Materials.Enamel(color));
        screw.Part("Cross", Shapes.Sheet(cross), Materials.Matte(Palette.Ink), Vector3.Back * 0.02f);
        var shank = Shapes.Merge(Shapes.Cylinder(0.17f, length, detail: 0.4f), Shapes.Spring(0.18f, length, length * 6, 0.05f, 0.35f).Centred());
        screw.Part("Thread", shank.Facing(), Materials.Chrome, Vector3.Forward * length / 2);
        return screw;
    }

    /// <summary>A round pad with an arrow that curls clockwise, or the other way.</summary>
    public static SceneObject AddTurnPad(SceneObject parent, string name, Vector3 at, bool clockwise)
    {
        var pad = parent.Part(name, Shapes.Cylinder(0.72f, 0.4f, 0.16f, 0.75f).Facing(), Materials.Plastic(clockwise ? Palette.Mint : Palette.Sun), at);
        var arrow = Outline.Stroke(0.13f, "M0 -.33 A.33 .33 0 1 0 .1 .315") + Outline.Polygon(new(0.04f, 0.54f), new(0.42f, 0.24f), new(-0.02f, 0.08f));
        // The arrow curls round a little screw head, so that it reads as turning the screw rather than as undoing a step.
        arrow += Outline.Circle(0.12f, new(0.03f, 0), 0.5f) - Outline.Rectangle(0.15f, 0.04f).Around(4).Moved(0.03f, 0);
        pad.Part("Arrow", Shapes.Sheet(arrow.Scaled(clockwise ? 1 : -1, 1)), Materials.Matte(Palette.Ink) with { DoubleSided = true }, Vector3.Back * 0.21f);
        return pad.With(new BoxCollider(new(1.5f, 1.5f, 0.4f)), new ColliderPointerRelay { Pressed = () => pad.TweenScale(0.88f, 0.06f), Released = () => pad.TweenScale(1, 0.15f) });
    }
}

/// <summary>Ticks each time a quantity that it watches has changed by a step, and shows the quantity through <paramref name="follow"/>.</summary>
sealed class ThreadTicks(Func<float> change, float step, Action<float> follow) : Component
{
    float sinceTick;

    protected override void OnLateFrame()
    {
        var moved = change();
        if (moved == 0) return;
        follow(moved);
        sinceTick += MathF.Abs(moved);
        if (sinceTick < step) return;
        sinceTick = 0;
        Mixer.PlayOneShot(Sounds.Ratchet, 0.8f, moved > 0 ? 1.1f : 0.9f);
    }
}
