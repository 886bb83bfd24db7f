namespace Dawdle.Shell;

/// <summary>Keeps a decoration switched on just while a condition holds. It sits on an object above the decoration.</summary>
public sealed class ShownWhile(SceneObject decoration, Func<bool> condition) : Component
{
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame() => decoration.SetActive(condition());
}
