namespace Dawdle.Arcade;

/// <summary>A domino that stands as a trigger until something that can topple it arrives; it is then solid, and counted.</summary>
sealed class DominosModule : Component
{
    public const string Tag = "target";

    public bool isHitted;

    /// <summary>
    /// The box once the domino is solid. Standing, it listens a little beyond its faces, so that it is solid before a falling one
    /// reaches it rather than after the two have already run into each other; null keeps the one box.
    /// </summary>
    public Vector3? solidSize;

    DominoParent dominoParent = null!;

    /// <summary>Counts the domino by a contact, as its trigger does by an entry.</summary>
    public void ReachedBy(Contact contact) => OnTriggerEnter(contact.Collider);

    protected override void OnStart() => dominoParent = Owner.Parent!.Need<DominoParent>();

    protected override void OnTriggerEnter(Collider other)
    {
        // Whatever enters a trigger is told too, so a falling domino hears of each one that it reaches.
        var box = Need<BoxCollider>();
        if (other.Tag != Tag || !box.IsTrigger) return;
        box.IsTrigger = false;
        if (solidSize is { } size) box.Size = size;
        Need<Body>().IsKinematic = false;
        if (other.Get<Model>() is { } renderer) Find.The<DominoGameManager>().SetMaterial(renderer);
        dominoParent.RemoveDomino(Owner);
    }
}
