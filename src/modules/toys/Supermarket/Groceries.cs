/*
 * Models the goods of the checkout and offers them as trolley loads. Bundle makes a template that
 * fills a grid with successive entries of Goods, and each entry calls one of four builders with a
 * name and a colour. The builders hang their parts on the item they are given and get their
 * picture from Label; the round goods wear it on a mesh from Curved. Fronts face towards negative
 * z.
 */
using SkiaSharp;

namespace Dawdle.Toys;

/// <summary>What the customer buys. Every item is <see cref="Height"/> tall and centred on its origin.</summary>
static class Groceries
{
    public const float Height = 1.6f;
    /// <summary>
    /// Has to equal the 3 by 2 grid in Bundle. The checkout gives each child of a load its own drop
    /// point, so it needs at least this many.
    /// </summary>
    public const int PerBundle = 6;

    static readonly Action<SceneObject>[] Goods =
    [
        item => Packet(item, "OATS", Palette.Sun),
        item => Carton(item, "MILK", Palette.Sky),
        item => Tin(item, "SOUP", Palette.Coral),
        item => Flask(item, "SOAP", Palette.Lilac),
        item => Carton(item, "JUICE", Color.Hex(0xFF9F43)),
        item => Tin(item, "PEAS", Color.Hex(0x7BCB6A)),
        item => Packet(item, "TEA", Palette.Mint),
        item => Flask(item, "FIZZ", Palette.Rose),
        item => Packet(item, "COCOA", Color.Hex(0xB07A55)),
    ];

    /// <summary>A trolley load, in two rows on the floor of the basket.</summary>
    public static Template Bundle(int first) => new("Bundle", bundle =>
    {
        foreach (var (column, row, at) in Spread.Grid(3, 2, new(1.2f, 1.05f)))
        {
            var item = bundle.Child("Item", new(at.X, 2.5f + at.Y * 0.4f, at.Y)).Turned(0, column * 14 - 14, row * 8 - 4).Tagged(TouchDragXYWithinCamera.ItemTag);
            // Wraps round the nine goods: a first of 6 gives TEA, FIZZ and COCOA, then OATS, MILK
            // and SOUP. A negative first would lead to a negative index.
            Goods[(first + row * 3 + column) % Goods.Length](item);
            item.Add(new BoxCollider(new(1.1f, Height, 0.9f)) { IsTrigger = true });
        }
    });

    static void Packet(SceneObject item, string name, Color color)
    {
        item.Part("Box", Shapes.Box(1.1f, Height, 0.55f, 0.05f, 0.4f), Materials.Plastic(color));
        item.Part("Label", Shapes.Quad(0.98f, 1.4f), Label(name, color), new(0, 0, -0.28f));
    }

    static void Carton(SceneObject item, string name, Color color)
    {
        var gable = Outline.Path("M-.42 -.8 H.42 V.36 L.04 .66 V.8 H-.04 V.66 L-.42 .36 Z");
        item.Part("Carton", Shapes.Extrude(gable, 0.86f, 0.02f, 0.4f).Turned(0, 90, 0).Striped(Vector3.Up, Color.White, Color.White, color), Materials.Plastic());
        // The tilt of 38 degrees follows the carton's roof, which rises 0.3 over a run of 0.38.
        item.Part("Cap", Shapes.Cylinder(0.13f, 0.16f, detail: 0.4f), Materials.Plastic(Color.White), new(0, 0.54f, -0.26f)).Turned(-38, 0, 0);
        item.Part("Label", Shapes.Quad(0.8f, 1.1f), Label(name, color), new(0, -0.22f, -0.43f));
    }

    static void Tin(SceneObject item, string name, Color color)
    {
        item.Part("Tin", Shapes.Cylinder(0.5f, Height - 0.06f, 0.03f, 0.6f), Materials.Steel);
        item.Part("Rims", Shapes.Torus(0.49f, 0.04f, 0.5f).Repeated(2, new(0, Height - 0.08f, 0)), Materials.Chrome);
        item.Part("Wrap", Shapes.Cylinder(0.51f, 1.36f, 0.01f, 0.6f), Materials.Plastic(color));
        item.Part("Label", Curved(0.52f, 1.3f), Label(name, color));
    }

    static void Flask(SceneObject item, string name, Color color)
    {
        item.Part("Bottle", Shapes.Revolve("M0 -.8 H.44 V.25 L.16 .55 V.66 H0", 0.1f, 0.6f), Materials.Candy(color));
        item.Part("Cap", Shapes.Cylinder(0.2f, 0.2f, detail: 0.4f), Materials.Plastic(Color.White), new(0, 0.7f, 0));
        item.Part("Label", Curved(0.45f, 0.9f), Label(name, color), new(0, -0.26f, 0));
    }

    /// <summary>
    /// Bends a label round 130 degrees of a cylinder. The middle, at u = 0.5, lands on z = -radius,
    /// which is the front. Callers pass a radius 0.01 larger than the surface beneath, so that the
    /// label is not buried in it.
    /// </summary>
    static Mesh Curved(float radius, float height) => Cache.Get((radius, height), () =>
        Shapes.Surface(10, 1, (u, v) => new(Maths.Sin(u * 130 - 65) * radius, (v - 0.5f) * height, -Maths.Cos(u * 130 - 65) * radius)));

    static Material Label(string name, Color color) => Materials.Pictured(Pictures.Paint(200, 280, canvas =>
    {
        canvas.Clear(color.ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawOval(100, 92, 94, 68, paint);
        canvas.DrawRoundRect(36, 186, 128, 78, 8, 8, paint);
        canvas.Letter(name, 100, 96, 46, color.Darker(0.55f));
        canvas.Letter("fresh", 100, 52, 22, color.Darker(0.3f));
        // The paint is shared, so it may turn dark only after the white oval and the white panel
        // are drawn.
        paint.Color = Palette.Ink.ToSkia();
        // The first letter of the name seeds the widths of the bars, so SOUP and SOAP carry the
        // same ones.
        for (var bar = 0; bar < 14; bar++) canvas.DrawRect(46 + bar * 8, 196, 2 + (int)(Noise.Hash(bar, name[0]) * 5), 58, paint);
    }, name).Texture);
}
