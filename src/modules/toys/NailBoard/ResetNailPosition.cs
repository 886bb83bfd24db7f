namespace Dawdle.Toys;

sealed class ResetNailPosition : Component
{
    public Vector3 Position;

    /// <summary>The hits it has taken.</summary>
    public int Thoko;

    public void OnEnabler() => (Thoko, Owner.LocalPosition) = (0, Position);
}
