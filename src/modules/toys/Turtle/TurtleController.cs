namespace Dawdle.Toys;

sealed class TurtleController : ToysGameManager
{
    public Model[] skinnedMeshRenderers = [];

    /// <summary>Whether every bubble of the shell is pushed in.</summary>
    public bool CheckRendersInfo() => skinnedMeshRenderers.All(bubble => bubble.GetBlendWeight(0) != 0);

    public void ChangeBleandShapeWeight()
    {
        foreach (var bubble in skinnedMeshRenderers) bubble.SetBlendWeight(0, 0);
    }
}
