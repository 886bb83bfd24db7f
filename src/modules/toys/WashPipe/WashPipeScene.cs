/*
 * Sets three tubes in a stand, each with a mesh that can stretch, a sound source and a
 * PipeController that turns strokes into blend weight. Tube builds the mesh from two runs of
 * Concertina, short and straight or long and curled, and stores their difference as blend shape 0.
 * Both runs must yield matching vertices in the same order.
 */
namespace Dawdle.Toys;

/// <summary>Three concertina tubes in a stand, which curl outwards as they are pulled up.</summary>
sealed class WashPipeScene : ModuleScene<WashPipeManager>
{
    const int Ribs = 20;
    const int Sides = 22;
    const float Radius = 0.86f;
    const float ShortLength = 4.2f;
    const float LongLength = 10.6f;

    public override ModuleCard Card { get; } = new("WashPipe", "Pop Tubes", Palette.Lilac, "Stroke a tube up or down")
    {
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(540, 865), new(1465, 1300)),
    };

    protected override void Build(Stage stage, WashPipeManager manager)
    {
        stage.Tabletop(new(0, 5.3f, 0), 8.6f, pitch: 20);
        stage.Root.Part("Stand", Shapes.Slab(8.2f, 3.2f, 0.6f, 1.5f, 0.22f).LaidFlat().Grounded(), Materials.Wood(Timber.Maple, 6));
        (Color Color, float Weight, float Sway)[] tubes = [(Palette.Coral, 60, -1), (Palette.Sun, 90, 0.6f), (Palette.Sky, 40, 1)];
        foreach (var (index, x) in Spread.Row(3, 2.55f))
        {
            var (color, weight, sway) = tubes[index];
            var at = new Vector3(x, 0.6f, 0);
            stage.Root.Part("Socket", Shapes.Ring(1.08f, 0.7f, 0.6f), Materials.Plastic(Color.White), at + Vector3.Up * 0.2f);
            var pipe = stage.Root.Part("Pipe", Cache.Get(sway, () => Tube(sway)), Materials.Plastic(color) with { DoubleSided = true, Translucency = 0.3f }, at);
            // The controller below starts from the same weight; otherwise the first rasp would
            // make the tube jump.
            pipe.Need<Model>().SetBlendWeight(0, weight);
            pipe.Sound(volume: 0.65f).Pitch = 1.2f - index * 0.2f;

            // The collider covers the tube's whole reach, or a quick stroke would run off its end.
            pipe.With(
                new BoxCollider(new(2.5f, LongLength + 1, 1), new(0, LongLength / 2, 0)),
                new PipeController { pipeSFX = Sounds.TubeRipple, blendShapeSpeed = 130, currentBlendShapeWeight = weight, previousBlendShapeWeight = weight });
        }
    }

    static Mesh Tube(float sway)
    {
        var (closed, open) = (Concertina(ShortLength, 0), Concertina(LongLength, sway));
        // Holds offsets from closed to open, paired by index. Weight 0 is the short tube and 100
        // the long one, so 60 stands about 4.2 + 0.6 * 6.4 = 8.04 high.
        closed.BlendShapes.Add(new("Stretched", [.. open.Positions.Zip(closed.Positions, (a, b) => a - b)], [.. open.Normals.Zip(closed.Normals, (a, b) => a - b)]));
        return closed;
    }

    /// <summary>Four rings to a rib, and a plain cuff on top that keeps its length.</summary>
    static Mesh Concertina(float length, float sway)
    {
        const int RibRings = Ribs * 4;
        (float Up, float Radius)[] cuff = [(0.08f, 0.8f), (0.62f, 0.8f), (0.7f, 0.77f), (0.7f, 0.7f), (0.62f, 0.66f), (-0.6f, 0.6f)];
        // The 0.7 held back is the cuff's height. At the top, sine of 300 degrees makes the
        // sideways shift about 0.82 times sway, so negative sway curls left; squaring it brings
        // either curl forwards.
        Vector3 Spine(float along) => new(sway * Maths.Sin(along * 300) * along * -0.95f, along * (length - 0.7f), sway * sway * along * along * -0.6f);
        return Shapes.Surface(Sides, RibRings + cuff.Length, (u, v) =>
        {
            // Recovers the whole ring number, 0 to 86, from the surface's fraction.
            var ring = Maths.RoundToInt(v * (RibRings + cuff.Length));
            // Cuff rings stay at the spine's end and rise by their own offsets.
            var along = MathF.Min(1, (float)ring / RibRings);
            // The cosine runs 1, 0, -1, 0, giving radii 0.73, 0.86, 0.99, 0.86 for a rib. Ring 81
            // takes the first cuff entry.
            var (up, radius) = ring > RibRings ? cuff[ring - RibRings - 1] : (0, Radius - 0.13f * Maths.Cos(ring * 90));
            var lean = Quaternion.Between(Vector3.Up, Spine(along + 0.01f) - Spine(along));
            return Spine(along) + lean * (Vector2.FromAngle(u * 360) * radius).AtHeight(up);
        });
    }
}
