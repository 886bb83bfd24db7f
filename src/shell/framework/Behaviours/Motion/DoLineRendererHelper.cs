namespace Dawdle.Shell;

/// <summary>Keeps its object facing a target.</summary>
public sealed class DoLineRendererHelper : Component
{
    public required SceneObject target;

    protected override void OnFrame() => Owner.LookAt(target.Position);
}
