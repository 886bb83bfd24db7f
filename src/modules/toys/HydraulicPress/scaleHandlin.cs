namespace Dawdle.Toys;

/// <summary>Flattens whatever is in its trigger while the head comes down.</summary>
sealed class scaleHandlin : Component
{
    /// <summary>The y scale lost in each physics step.</summary>
    public float ScaleDecrease;

    public required HydraullicPress HP;

    protected override void OnTriggerStay(Collider other)
    {
        var item = other.Owner;
        if (HP.Pressing && item.LocalScale.Z > 0) item.LocalScale -= Vector3.Up * ScaleDecrease;
        if (item.LocalScale.Y <= 0) item.SetActive(false);
    }
}
