namespace Quillane;

/// <summary>A component that looks its object's body up only once.</summary>
abstract class MonoBase : Component
{
    protected Body Body => field ??= Need<Body>();
}
