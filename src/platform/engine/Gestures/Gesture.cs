namespace Dawdle.Engine;

/// <summary>A component that hears the <see cref="GestureService"/> while it is running.</summary>
public abstract class Gesture : Component
{
    GestureService? service;

    protected internal override void OnEnabled()
    {
        service = GestureService.Current;
        service.FingerDown += OnFingerDown;
        service.FingerUpdate += OnFingerUpdate;
        service.FingerUp += OnFingerUp;
    }

    protected internal override void OnDisabled()
    {
        if (service is null) return;
        service.FingerDown -= OnFingerDown;
        service.FingerUpdate -= OnFingerUpdate;
        service.FingerUp -= OnFingerUp;
    }

    protected virtual void OnFingerDown(Finger finger) { }

    protected virtual void OnFingerUpdate(Finger finger) { }

    protected virtual void OnFingerUp(Finger finger) { }
}

/// <summary>A gesture made by one finger that presses a collider at or below the object, and holds on until it lifts.</summary>
public abstract class Grip : Gesture
{
    Finger? holder;

    public Action? PickedUp { get; set; }
    public Action? Released { get; set; }

    /// <summary>A press anywhere takes hold, and no collider is needed.</summary>
    public bool Anywhere { get; set; }

    public bool IsHeld => holder is not null;

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        holder = null;
    }

    protected abstract void Take(Finger finger);

    protected abstract void Move(Finger finger);

    protected virtual void Drop(Finger finger) { }

    protected sealed override void OnFingerDown(Finger finger)
    {
        if (IsHeld || !(Anywhere || finger.IsOn(Owner))) return;
        holder = finger;
        Take(finger);
        PickedUp?.Invoke();
    }

    protected sealed override void OnFingerUpdate(Finger finger)
    {
        if (finger == holder) Move(finger);
    }

    protected sealed override void OnFingerUp(Finger finger)
    {
        if (finger != holder) return;
        holder = null;
        Drop(finger);
        Released?.Invoke();
    }

    /// <summary>Where a finger points on a plane; without a normal, the plane faces the camera.</summary>
    protected static Vector3? PointOnPlane(Finger finger, Vector3 origin, Vector3? normal) =>
        Camera.Main.RayThrough(finger.Position).HitPlane(origin, normal ?? Camera.Main.Owner.Forward);
}
