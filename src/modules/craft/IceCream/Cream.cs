namespace Game.IceCreamSystem.Base;

enum CreamType
{
    NONE,
    CHOCOLATE,
    VANILLA,
}

sealed record CreamInfo(int Layer, CreamType CreamType);

/// <summary>A dab of cream, from the pool.</summary>
sealed class CreamPiece : Component
{
    public bool IsActive => Owner.ActiveSelf;

    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);
}

/// <summary>One turn of the swirl, along the spline on its object.</summary>
sealed class CreamSpline(int layer) : Component
{
    public CreamInfo CreamInfo = new(layer, CreamType.NONE);

    public SplinePath Spline => Need<SplinePath>();
}

/// <summary>The cone.</summary>
sealed class IceCreamBase : Component
{
    public Managers.CreamSplineManager CreamSplineManager { get; private set; } = new([]);

    public void Initialize() => CreamSplineManager = new(Owner.GetAllBelow<CreamSpline>());
}
