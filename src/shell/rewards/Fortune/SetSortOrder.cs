namespace Zantoric;

/// <summary>Gives whatever its object draws a sorting order.</summary>
public sealed class SetSortOrder : Component
{
    public int layerID = 8;

    protected override void OnStart() => Need<Drawable>().SortingOrder = layerID;
}
