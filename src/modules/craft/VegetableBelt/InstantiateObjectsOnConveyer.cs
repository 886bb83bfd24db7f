namespace Dawdle.Craft;

/// <summary>Puts a vegetable on the belt where its object is.</summary>
sealed class InstantiateObjectsOnConveyer : Component
{
    public required Template[] Items;

    public IEnumerator<Wait> Starter()
    {
        Items[0].Spawn(Owner.Position, Quaternion.Identity).SetActive(true);
        yield return Wait.Frame;
    }
}
