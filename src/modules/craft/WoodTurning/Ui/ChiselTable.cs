namespace Dawdle.Craft;

sealed record ChiselInfo(string name, Texture buttonTexture, Template template);

/// <summary>The chisels on offer, in the order of their buttons.</summary>
sealed class ChiselTable(List<ChiselInfo> chiselInfos)
{
    public int Count => chiselInfos.Count;

    public ChiselInfo? FindChiselInfoWithName(string name) => chiselInfos.Find(info => info.name == name);

    public ChiselInfo GetChiselInfoAtIndex(int index) => chiselInfos[index];
}
