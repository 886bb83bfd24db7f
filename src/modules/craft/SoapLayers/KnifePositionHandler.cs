namespace Dawdle.Craft;

/// <summary>Keeps a knife in its lane, drops it to the current layer whenever it is behind the bar, and lets walls slow it.</summary>
class KnifePositionHandler : Component
{
    public const float FreeDamping = 5;
    public const string WallTag = "wall";

    const float WallDamping = 3;

    public required DragToMove _knifeDrag;

    public static Bounds Lane => new(new(-0.7f, -10, -1.2f), new(0.7f, 10, 1.2f));

    protected virtual float SnapLine => 0.85f;

    protected override void OnStart() => Vibration.Init();

    protected override void OnFrame()
    {
        var place = Owner.Position;
        if (place.Z > SnapLine) place.Y = SoapModule.instance.GetKnifeYPos();
        place = Vector3.Clamp(place, Lane.Min, Lane.Max);
        if (place != Owner.Position) Owner.Position = place;
    }

    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Collider);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == WallTag) _knifeDrag.Damping = WallDamping;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != WallTag) return;
        _knifeDrag.Damping = FreeDamping;
        other.Owner.SetActive(false);
    }
}
