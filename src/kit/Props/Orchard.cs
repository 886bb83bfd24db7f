/*
 * Describes each fruit by one row of numbers in LookOf, from which its mesh, skin, cut face and
 * trimmings are all made. Dress puts them together on an object, while Body, Skin and Inside can
 * be used alone for slicing. The order of OrchardFruit matters: Body gives those before Apple a
 * coarser mesh.
 */
namespace Dawdle.Kit;

/// <summary>Round fruit, roughly from the smallest to the largest.</summary>
public enum OrchardFruit { Cherry, Plum, Lemon, Orange, Apple, Peach, Coconut, Melon, Watermelon }

/// <summary>Round fruit of radius 1, stalk up. The body is one closed mesh, so it can be sliced and shown with its <see cref="Inside"/>.</summary>
public static class Orchard
{
    /// <summary>
    /// Colours are 0xRRGGBB. Bottom also serves as the second colour of the cut face, and a Stalk
    /// of zero means none.
    /// </summary>
    readonly record struct Look(uint Top, uint Bottom, uint Flesh, float Dimple = 0, float Stalk = 0, bool Leaf = false, int Segments = 0, int Seeds = 0);

    public static Color Juice(OrchardFruit fruit) => Color.Hex(LookOf(fruit).Flesh);

    public static Material Inside(OrchardFruit fruit)
    {
        var look = LookOf(fruit);
        return Materials.Section(Color.Hex(look.Flesh), Color.Hex(look.Bottom), segments: look.Segments, seeds: look.Seeds);
    }

    /// <param name="detail">Scales the usual steps, for fruit that is only a few dozen pixels across.</param>
    public static Mesh Body(OrchardFruit fruit, float detail = 1) => Cache.Get((fruit, detail), () => Shapes.Sphere(1, (fruit < OrchardFruit.Apple ? 0.6f : 0.8f) * detail).Deformed(point =>
    {
        // Squared distance from the stalk's axis, so the exponentials below are 1 at the poles and
        // fade towards the rim.
        var offAxis = point.XZ.LengthSquared();
        // Both ends are drawn out to 1.2 as nipples while the waist narrows to 0.94.
        if (fruit == OrchardFruit.Lemon) return point * new Vector3(0.94f, 1 + 0.2f * MathF.Exp(-offAxis * 12), 0.94f);
        // Sinks both poles, not just the top: an apple's go from 1 to 0.78, while the rim hardly
        // moves because exp(−6) is about 0.002.
        return point with { Y = point.Y * (1 - LookOf(fruit).Dimple * MathF.Exp(-offAxis * 6)) };
    }));

    public static Material Skin(OrchardFruit fruit) => Cache.Get(fruit, () =>
    {
        var dull = fruit is OrchardFruit.Peach or OrchardFruit.Coconut or OrchardFruit.Melon;
        var picture = Texture.From(256, 128, uv => Peel(fruit, uv), repeats: true);
        return new Material { Texture = picture, Roughness = dull ? 0.7f : 0.32f, Sheen = fruit == OrchardFruit.Peach ? 0.4f : 0 };
    });

    /// <summary>Gives an object the fruit's body, with its stalk and leaf as children.</summary>
    /// <inheritdoc cref="Body" path="/param[@name='detail']"/>
    public static SceneObject Dress(SceneObject target, OrchardFruit fruit, float detail = 1)
    {
        var look = LookOf(fruit);
        // A dimpled pole is at 1 − Dimple, so this roots the stalk 0.04 inside the flesh and
        // leaves no gap: 0.74 for an apple whose pole is at 0.78.
        var top = new Vector3(0, 0.96f - look.Dimple, 0);
        target.Showing(Body(fruit, detail), Skin(fruit));
        if (look.Stalk > 0)
        {
            var stalk = Shapes.Tube([Vector3.Zero, new(-0.02f, look.Stalk * 0.6f, 0), new(-look.Stalk * 0.3f, look.Stalk, 0)], 0.055f, 0.3f * detail);
            target.Part("Stalk", stalk, Materials.Matte(Color.Hex(0x6E4A2A)), top);
        }

        if (look.Leaf)
        {
            var leaf = Shapes.Pillow(Outline.Path("M0 0 Q.3 .36 .75 0 Q.35 -.3 0 0 Z"), 0.1f, 0.3f * detail);
            target.Part("Leaf", leaf, Materials.Plastic(Color.Hex(0x4DB85A)), top + new Vector3(0, 0.1f, -0.1f)).Turned(0, 25, 22);
        }

        return target;
    }

    static Color Peel(OrchardFruit fruit, Vector2 uv)
    {
        var look = LookOf(fruit);
        // Plain Bottom up to uv.Y = 0.25 and plain Top from 0.8, blended between.
        var ground = Color.Lerp(Color.Hex(look.Bottom), Color.Hex(look.Top), Maths.SmoothStep(0.25f, 0.8f, uv.Y));
        // Each mark is a colour and how strongly it covers the ground. The watermelon's 3600
        // degrees make ten stripes, a whole number so that they meet where the picture wraps, and
        // the noise bends them. Fruit without a case get strength 0, so their black mark never
        // shows.
        var (mark, strength) = fruit switch
        {
            OrchardFruit.Watermelon => (0x17602Fu, Maths.SmoothStep(0, 0.25f, Maths.Sin(uv.X * 3600 + Noise.Tiled(uv, 20, 16, 2) * 130))),
            OrchardFruit.Melon => (0xF5F7CFu, Maths.SmoothStep(0.5f, 0.66f, Noise.Cells(uv, 26, 13))),
            OrchardFruit.Coconut => (0x4F2F1Bu, Noise.Tiled(uv, 90, 6, 2) * 0.7f),
            OrchardFruit.Apple => (0xFFC24Au, Maths.SmoothStep(0.5f, 1, Noise.Tiled(uv, 30, 2, 2)) * 0.35f),
            OrchardFruit.Orange or OrchardFruit.Lemon => (0xD9730Du, Maths.SmoothStep(0.25f, 0.1f, Noise.Cells(uv, 40, 20)) * 0.45f),
            _ => (0u, 0f),
        };
        return Color.Lerp(ground, Color.Hex(mark), strength);
    }

    /// <summary>
    /// The last arm is the watermelon's, so a new fruit without an arm of its own would take its
    /// look. The unnamed numbers after the colours are Dimple and Stalk, in that order.
    /// </summary>
    static Look LookOf(OrchardFruit fruit) => fruit switch
    {
        OrchardFruit.Cherry => new(0xE8305A, 0xB5173F, 0xD62850, 0.15f, 0.9f),
        OrchardFruit.Plum => new(0xA06BE8, 0x7443C4, 0xF5B94D, 0.1f, 0.4f),
        OrchardFruit.Lemon => new(0xFFE54D, 0xFFD226, 0xFFEE8A, Segments: 8),
        OrchardFruit.Orange => new(0xFFA428, 0xFA8616, 0xFFA933, 0.06f, 0.12f, true, Segments: 10),
        OrchardFruit.Apple => new(0xF2483C, 0xD92B32, 0xFFF3CF, 0.22f, 0.45f, true, Seeds: 5),
        OrchardFruit.Peach => new(0xFF8C9B, 0xFFC98A, 0xFFC165, 0.14f, 0.15f, true),
        OrchardFruit.Coconut => new(0xB88552, 0x9C6A3E, 0xFFFDF5),
        OrchardFruit.Melon => new(0xB4DB6A, 0x93C552, 0xFFB567, 0.04f, 0.2f, Seeds: 14),
        _ => new(0x63C45C, 0x4AAD4F, 0xFF5566, 0.03f, 0.18f, Seeds: 12),
    };
}
