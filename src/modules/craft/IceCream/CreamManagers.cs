/*
 * Keeps the record of what was laid on each turn, and lends out dabs of cream. A turn is found by
 * the layer number in its CreamInfo, and a dab is free when it is inactive, so neither class keeps
 * a separate index. The pool's Initialize must run before a dab is asked for, because it loads the
 * template from which the pool grows.
 */
namespace Game.IceCreamSystem.Managers;

sealed class CreamSplineManager(List<Base.CreamSpline> _iceCreamSplines)
{
    public Base.CreamSpline? GetCreamByLayer(int layer) => _iceCreamSplines.Find(spline => spline.CreamInfo.Layer == layer);

    /// <summary>
    /// An info replaces the one with the same layer number, so the turn can still be found by it;
    /// infos for layers without a spline are skipped.
    /// </summary>
    public void UpdateCreamInfos(IEnumerable<Base.CreamInfo> infos)
    {
        foreach (var info in infos) GetCreamByLayer(info.Layer)?.CreamInfo = info;
    }

    public List<Base.CreamInfo> GetIceCreamInfos() => _iceCreamSplines.ConvertAll(spline => spline.CreamInfo);
}

sealed class CreamPiecePoolManager : Helpers.GenericSingleton<CreamPiecePoolManager>
{
    public const string CREAM_PATH = "CreamPiece";

    public Material _chocolateMaterial = null!, _vanillaMaterial = null!;

    List<Base.CreamPiece> _creamPieces = [];
    Template? _creamPiece;

    public void Initialize()
    {
        _creamPieces = Owner.GetAllBelow<Base.CreamPiece>(includeInactive: true);
        DeactivateWholePool();
        _creamPiece = Assets.Load<Template>(CREAM_PATH);
    }

    public void DeactivateWholePool() => _creamPieces.ForEach(piece => piece.Deactivate());

    public Base.CreamPiece GetCreamAvailableCream(Base.CreamType type)
    {
        var piece = _creamPieces.Find(static each => !each.IsActive);
        if (piece is null) _creamPieces.Add(piece = _creamPiece!.Spawn(Owner).Need<Base.CreamPiece>());
        // Set on each loan, as a dab used before may still wear the other flavour; anything but
        // CHOCOLATE gets vanilla.
        piece.Need<Model>().Material = type == Base.CreamType.CHOCOLATE ? _chocolateMaterial : _vanillaMaterial;
        piece.Activate();
        return piece;
    }
}
