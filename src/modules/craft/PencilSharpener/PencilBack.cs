namespace Dawdle.Craft;

/// <summary>Keeps the pencil's end on its shrinking body without being squashed with it.</summary>
sealed class PencilBack : Component
{
    public required SceneObject target;

    protected override void OnLateFrame() => Owner.Position = target.Position;
}
