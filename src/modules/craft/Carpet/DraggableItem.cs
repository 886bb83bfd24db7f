namespace Dawdle.Craft;

/// <summary>A tool that a finger carries, and that glides back to its place when any tool is let go.</summary>
sealed class DraggableItem : Component
{
    public Vector3 _defaultPosition;

    Vector2 _offset;
    int _touchId = -1;

    public bool _canDrag { get; private set; }

    public void ResetPosition()
    {
        if (_canDrag) Owner.TweenMove(_defaultPosition, 0.3f).OnComplete(() => StaticEvent.ObjectFree?.Invoke());
    }

    public void DragToggleFalse() => _canDrag = false;

    protected override void OnEnabled()
    {
        // A step ends in mid-drag, so its tool may have been hidden in the hand.
        (Owner.Position, _canDrag, _touchId) = (_defaultPosition, false, -1);
        StaticEvent.DragStoped += ResetPosition;
        StaticEvent.DragStoped += DragToggleFalse;
    }

    protected override void OnDisabled()
    {
        StaticEvent.DragStoped -= ResetPosition;
        StaticEvent.DragStoped -= DragToggleFalse;
    }

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            var point = Camera.Main.ScreenToWorld(touch.Position).XY;
            if (touch.Phase == TouchPhase.Began && Physics2D.OverlapPoint(point)?.Owner == Owner) Take(touch.FingerId, point);
            if (touch.FingerId != _touchId) continue;
            if (touch.IsDown && _canDrag) Owner.Position = (point + _offset).AtZ(Owner.Position.Z);
            if (touch.IsDown) continue;
            StaticEvent.DragStoped?.Invoke();
            _touchId = -1;
        }
    }

    void Take(int finger, Vector2 point)
    {
        Owner.KillTweens();
        _touchId = finger;
        StaticEvent.ObjectPressed?.Invoke();
        (_offset, _canDrag) = (Owner.Position.XY - point, true);
        StaticEvent.DragStart?.Invoke();
    }
}
