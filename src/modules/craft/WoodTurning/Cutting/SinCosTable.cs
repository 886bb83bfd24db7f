namespace Dawdle.Craft;

/// <summary>The sines and cosines of a ring's divisions. The first count asked for holds for the whole run.</summary>
static class SinCosTable
{
    static float[] sinValues = [];
    static float[] cosValues = [];
    static bool calculated;

    public static void Calculate(int n)
    {
        if (calculated) return;
        calculated = true;
        sinValues = [.. Enumerable.Range(0, n + 1).Select(i => MathF.Sin(i * (MathF.Tau / n)))];
        cosValues = [.. Enumerable.Range(0, n + 1).Select(i => MathF.Cos(i * (MathF.Tau / n)))];
    }

    public static float GetSinValue(int idx) => sinValues[idx];

    public static float GetCosValue(int idx) => cosValues[idx];
}
