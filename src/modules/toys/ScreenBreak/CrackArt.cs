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
        // A crack is a dark gap with a lit edge beside it; a shard is lighter or darker than the glass as it tilts towards the light.
        string Line(string path, int width) =>
            $"""<path d="{path}" fill="none" stroke="#1B1C30" stroke-opacity=".5" stroke-width="{width + 2}" stroke-linecap="round" transform="translate(2 2)"/>"""
            + $"""<path d="{path}" fill="none" stroke="#fff" stroke-width="{width}" stroke-linecap="round"/>"""
            + $"""<path d="{path}" fill="none" stroke="#CFE8FF" stroke-width="{Math.Max(1, width / 3)}" transform="translate(-2 -1)"/>""";
        string Shard(string path, int ray, int ring)
        {
            var tilt = Noise.Hash(ray, ring, 5, seed);
            var strength = 0.2f + 0.8f / (1 + ring * 0.5f);
            return tilt > 0.45f
                ? $"""<path d="{path}" fill="#fff" opacity="{(tilt - 0.45f) * 1.6f * strength:0.00}"/>"""
                : $"""<path d="{path}" fill="#10122A" opacity="{(0.45f - tilt) * 0.7f * strength:0.00}"/>""";
        }

        var parts = from ray in Enumerable.Range(0, Rays)
                    from ring in Enumerable.Range(0, Rings.Length - 1 - (int)(Noise.Hash(ray, 0, 3, seed) * 2.5f))
                    let joined = Noise.Hash(ray, ring, 4, seed) > ring * 0.24f - 0.2f
                    let shard = $"M{At(ray, ring)}L{At(ray, ring + 1)}L{At(ray + 1, ring + 1)}L{At(ray + 1, ring)}z"
                    select (joined ? Shard(shard, ray, ring) : "") + Line($"M{At(ray, ring)}L{At(ray, ring + 1)}", ring < 3 ? 9 : 6)
                        + (joined ? Line($"M{At(ray, ring + 1)}L{At(ray + 1, ring + 1)}", 5) : "");
        const string Crush = """<radialGradient id="c"><stop stop-color="#fff" stop-opacity=".95"/><stop offset=".5" stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="360" cy="360" r="34" fill="url(#c)"/>""";
        return Pictures.Svg(Size, Size, string.Concat(parts) + Crush);
    });
}
