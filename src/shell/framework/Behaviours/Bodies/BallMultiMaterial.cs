namespace Dawdle.Shell;

/// <summary>Gives its model one of several materials, at random.</summary>
public sealed class BallMultiMaterial : Component
{
    public required Material[] ballMaterials;

    protected override void OnStart() => Need<Model>().Material = Chance.Pick(ballMaterials);
}
