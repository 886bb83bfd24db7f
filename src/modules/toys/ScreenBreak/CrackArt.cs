namespace Dawdle.Toys;

/// <summary>Broken glass: rays from a crushed middle, joined by rings into shards that each catch the light differently.</summary>
static class CrackArt
{
    const int Size = 720;
    const int Rays = 13;

    static readonly float[] Rings = [10, 30, 64, 116, 190, 270, 350];

    public static Sprite Crack(int seed) => Cache.Get(seed, () =>
    {
        string At(int ray, int ring)
        {
            ray %= Rays;
            var angle = (ray + Noise.Hash(ray, 0, 0, seed) * 0.75f + Noise.Hash(ray, ring, 1, seed) * 0.22f) * 360 / Rays;
            var point = new Vector2(Size / 2) + Vector2.FromAngle(angle) * Rings[ring] * (0.68f + Noise.Hash(ray, ring, 2, seed) * 0.32f);
            return $"{(int)point.X} {(int)point.Y}";
        }
        string Line(string path, int width) =>
            $"""<path d="{path}" fill="none" stroke="#1B1C30" stroke-opacity=".45" stroke-width="{width + 1}" transform="translate(2 2)"/><path d="{path}" fill="none" stroke="#fff" stroke-width="{width}"/>""";

        var parts = from ray in Enumerable.Range(0, Rays)
                    from ring in Enumerable.Range(0, Rings.Length - 1 - (int)(Noise.Hash(ray, 0, 3, seed) * 2.5f))
                    let joined = Noise.Hash(ray, ring, 4, seed) > ring * 0.24f - 0.2f
                    let shard = $"M{At(ray, ring)}L{At(ray, ring + 1)}L{At(ray + 1, ring + 1)}L{At(ray + 1, ring)}z"
                    let glint = joined ? (int)(Noise.Hash(ray, ring, 5, seed) * 95 / (1 + ring * 0.6f)) : 0
                    select $"""<path d="{shard}" fill="#fff" opacity=".{glint:00}"/>""" + Line($"M{At(ray, ring)}L{At(ray, ring + 1)}", ring < 3 ? 6 : 4)
                        + (joined ? Line($"M{At(ray, ring + 1)}L{At(ray + 1, ring + 1)}", 3) : "");
        return Pictures.Svg(Size, Size, string.Concat(parts) + """<circle cx="360" cy="360" r="12" fill="#fff" opacity=".9"/>""");
    });
}
