namespace Dawdle.Craft;

/// <summary>The saw: a piece leaps off as soon as it is touched.</summary>
sealed class CuttingBlade : PieceCutter
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsUncut(other)) CutLoose(other).AddExplosionForce(300, other.Owner.Position, 1);
    }
}
