namespace Dawdle.Craft;

/// <summary>Hands its stick of candy to the cutter.</summary>
sealed class CandyObj : Component
{
    public required CandyCutter cutter;

    protected override void OnStart() => cutter.candyHolder = Owner;
}
