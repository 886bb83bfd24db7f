namespace Dawdle.Arcade;

/// <summary>
/// Loses its own speed once it is on the belt. The belt carries its load as children and is slippery,
/// since friction as well would carry it twice as fast.
/// </summary>
sealed class BeltRider : Component
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Get<ConveyrBeltMover>() is not null) Need<Body>().Drag = Need<Body>().AngularDrag = 2.5f;
    }
}
