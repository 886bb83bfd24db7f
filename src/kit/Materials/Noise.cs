using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

/// <summary>Repeatable noise from 0 to 1, for art. It never draws on the game's chance.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each set of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B1 + 0x68E31DA4;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / 16777216f;
    }

    /// <summary>Smooth in space, with features about a unit across.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y), Maths.FloorToInt(point.Z));
        float Row(int dy, int dz) => Ease(Hash(x, y + dy, z + dz, seed), Hash(x + 1, y + dy, z + dz, seed), point.X - x);
        return Ease(Ease(Row(0, 0), Row(1, 0), point.Y - y), Ease(Row(0, 1), Row(1, 1), point.Y - y), point.Z - z);
    }

    /// <summary>Smooth over a texture that it tiles, with so many features across and up; each further octave adds finer ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Tiled(Vector2 uv, int across, int up, int octaves = 1, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, across *= 2, up *= 2, weight /= 2)
        {
            var point = uv * new Vector2(across, up);
            var (x, y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
            var (left, right, bottom, top) = (Wrap(x, across), Wrap(x + 1, across), Wrap(y, up), Wrap(y + 1, up));
            var below = Ease(Hash(left, bottom, octave, seed), Hash(right, bottom, octave, seed), point.X - x);
            var above = Ease(Hash(left, top, octave, seed), Hash(right, top, octave, seed), point.X - x);
            sum += Ease(below, above, point.Y - y) * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>The distance, in cells, to the nearest of points scattered one to a cell over a texture that it tiles: pores, pebbles, spots.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cells(Vector2 uv, int across, int up, int seed = 0)
    {
        var (point, nearest) = (uv * new Vector2(across, up), 1f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Maths.FloorToInt(point.X) + i % 3 - 1, Maths.FloorToInt(point.Y) + i / 3 - 1);
            var (column, row) = (Wrap(x, across), Wrap(y, up));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new(x + Hash(column, row, 0, seed), y + Hash(column, row, 1, seed))));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>How far, in cells, a point lies from the border between its two nearest scattered points: zero on the border, so that a small threshold draws a net of cracks or crazing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Borders(Vector2 uv, int across, int up, int seed = 0)
    {
        var (point, nearest, second) = (uv * new Vector2(across, up), 9f, 9f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Maths.FloorToInt(point.X) + i % 3 - 1, Maths.FloorToInt(point.Y) + i / 3 - 1);
            var (column, row) = (Wrap(x, across), Wrap(y, up));
            var distance = Vector2.Distance(point, new(x + Hash(column, row, 0, seed), y + Hash(column, row, 1, seed)));
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, MathF.Min(second, distance));
        }
        return (second - nearest) / 2;
    }

    static int Wrap(int value, int period) => (uint)value < period ? value : (value % period + period) % period;

    static float Ease(float from, float to, float t) => from + (to - from) * t * t * (3 - 2 * t);
}
