namespace Dawdle.Craft;

/// <summary>The carpet game's events, which any of its parts may raise.</summary>
static class StaticEvent
{
    public static Action? ScratchTargetCompleted, ObjectPressed, ObjectFree, DragStart, DragStoped;
}

/// <summary>Hears the start and the end of every tool's drag while it is enabled.</summary>
abstract class ToolDragListener : Component
{
    protected abstract void OnDragStart();

    protected abstract void OnDragStop();

    protected override void OnEnabled()
    {
        StaticEvent.DragStart += OnDragStart;
        StaticEvent.DragStoped += OnDragStop;
    }

    protected override void OnDisabled()
    {
        StaticEvent.DragStart -= OnDragStart;
        StaticEvent.DragStoped -= OnDragStop;
        OnDragStop();
    }
}

/// <summary>Shakes its tool and lets the powder, or foam, fall.</summary>
sealed class DetergentHandler(Particles PowderParticles) : ToolDragListener
{
    public void IsMoving()
    {
        Need<TweenAnimation>().Play();
        PowderParticles.Play();
    }

    public void IsNotMoving()
    {
        Need<TweenAnimation>().Rewind();
        PowderParticles.Stop();
    }

    protected override void OnDragStart() => IsMoving();

    protected override void OnDragStop() => IsNotMoving();
}

sealed class WaterParticlesHandler(SceneObject Water) : ToolDragListener
{
    public void EnableWater() => Water.SetActive(true);

    public void DisableWater() => Water.SetActive(false);

    protected override void OnDragStart() => EnableWater();

    protected override void OnDragStop() => DisableWater();
}

sealed class ToolSound(SoundSource sound) : ToolDragListener
{
    protected override void OnDragStart() => sound.Volume = 1;

    protected override void OnDragStop() => sound.Volume = 0;
}
