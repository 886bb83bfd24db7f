/*
 * GameManager.SetState calls Exit and Enter when the phase changes, and its OnFrame calls Update;
 * a phase overrides just the steps it needs.
 */
namespace Dawdle.Craft;

/// <summary>One phase of a level on the lathe.</summary>
abstract class PlayState(GameManager system)
{
    protected readonly GameManager system = system;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Update() { }

    public virtual void Reset() { }

    protected static void Spin(SceneObject workpiece, float degreesPerSecond) => workpiece.Rotate(new(degreesPerSecond * Clock.Delta, 0, 0));
}
