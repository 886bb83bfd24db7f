namespace Dawdle.Engine;

/// <summary>A value chosen along the box, from the left or the bottom.</summary>
public class Slider : Control, IPointerDown, IDrag
{
    float current;

    /// <summary>Raised by the finger and by setting <see cref="Value"/> alike.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Vertical { get; set; }

    /// <summary>A child that is carried along by its anchors.</summary>
    public Box? Handle { get; set; }

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Bar { get; set; }

    public float Value
    {
        get => Maths.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    float IDrag.DragThreshold => 0;

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleSpan => 0;

    public void SetQuietly(float value)
    {
        // Clamped only when read, so that the value may be given before the range.
        current = WholeNumbers ? MathF.Round(value) : value;
        Show();
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnEnabled() => Show();

    protected internal override void OnLateFrame() => Show();

    void Follow(PointerEvent pointer)
    {
        if (!AcceptsTouches) return;
        var at = (Box.ScreenToLocal(pointer.Position) - Box.Rect.Min) / Box.Rect.Size;
        Fraction = Maths.InverseLerp(HandleSpan / 2, 1 - HandleSpan / 2, Vertical ? at.Y : at.X);
    }

    void Show()
    {
        Bar?.Fill = Fraction;
        if (Handle is null) return;
        var start = Fraction * (1 - HandleSpan);
        Handle.AnchorMin = Vertical ? Handle.AnchorMin with { Y = start } : Handle.AnchorMin with { X = start };
        Handle.AnchorMax = Vertical ? Handle.AnchorMax with { Y = start + HandleSpan } : Handle.AnchorMax with { X = start + HandleSpan };
    }
}
