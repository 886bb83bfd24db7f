namespace Dawdle.Engine;

/// <summary>A component that works within its object's <see cref="Engine.Box"/>, which it adds if there is none.</summary>
public abstract class Element : Component
{
    public Box Box { get; private set; } = null!;

    protected internal override void OnAttached() => Box = Box.Of(Owner);
}
