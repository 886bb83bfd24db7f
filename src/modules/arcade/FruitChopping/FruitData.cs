namespace Dawdle.Arcade;

/// <summary>Remembers where a fruit's pieces lay, so that it can be made whole again.</summary>
sealed class FruitData : ToysGameManager
{
    readonly List<SceneObject> childObjs = [];
    readonly List<Vector3> childPositions = [];

    public void ResetItem()
    {
        foreach (var (index, piece) in childObjs.Index())
        {
            piece.Need<Body>().IsKinematic = true;
            (piece.LocalPosition, piece.LocalRotation) = (childPositions[index], Quaternion.Identity);
            piece.Need<Collider>().Enabled = true;
        }
    }

    protected override void OnStart()
    {
        childObjs.AddRange(Owner.Children);
        childPositions.AddRange(childObjs.Select(piece => piece.LocalPosition));
    }
}
