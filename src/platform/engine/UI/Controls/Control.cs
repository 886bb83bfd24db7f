namespace Dawdle.Engine;

/// <summary>Something the player works by touching its box.</summary>
public abstract class Control : Element
{
    /// <summary>While false it ignores touches, but still stops them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How faint it is drawn while not interactable; 1 for no change.</summary>
    public float DisabledAlpha { get; set; } = 0.5f;

    /// <summary>Running and interactable, as are all groups above it.</summary>
    public bool AcceptsTouches
    {
        get
        {
            for (var at = Owner; at is not null; at = at.Parent)
            {
                if (at.Get<Group>() is { Enabled: true, Interactable: false }) return false;
            }
            return Interactable && IsRunning;
        }
    }

    internal float ShownAlpha => Interactable ? 1 : DisabledAlpha;

    /// <summary>Applied only in drawing, so that it never fights a tween of the object's scale.</summary>
    internal virtual float ShownScale => 1;
}
