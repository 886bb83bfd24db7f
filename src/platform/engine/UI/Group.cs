namespace Dawdle.Engine;

/// <summary>Fades or switches off everything at and below its object together.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls below ignore touches but still stop them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, touches pass through to whatever is behind.</summary>
    public bool BlocksRays { get; set; } = true;
}
