namespace Dawdle.Engine;

/// <summary>Tells when the first finger comes onto a collider at or below the object, and when the last one slides off or lifts.</summary>
public sealed class FingerZone : Gesture
{
    int inside;

    public Action? Entered { get; set; }
    public Action? Exited { get; set; }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        inside = 0;
    }

    protected override void OnFingerDown(Finger finger) => OnFingerUpdate(finger);

    protected override void OnFingerUpdate(Finger finger) => Note(finger, finger.IsOn(Owner));

    protected override void OnFingerUp(Finger finger) => Note(finger, false);

    void Note(Finger finger, bool isInside)
    {
        var before = inside;
        inside = isInside ? inside | 1 << finger.Id : inside & ~(1 << finger.Id);
        if (before == 0 && inside != 0) Entered?.Invoke();
        else if (before != 0 && inside == 0) Exited?.Invoke();
    }
}
