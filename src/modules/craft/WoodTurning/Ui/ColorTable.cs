namespace Dawdle.Craft;

sealed record ColorInfo(string name, Color color);

/// <summary>The paints on offer, in the order of their buttons.</summary>
sealed class ColorTable(List<ColorInfo> colorInfoList)
{
    public int Count => colorInfoList.Count;

    public ColorInfo? FindColorWithName(string name) => colorInfoList.Find(info => info.name == name);

    public ColorInfo GetColorInfo(int index) => colorInfoList[index];
}
