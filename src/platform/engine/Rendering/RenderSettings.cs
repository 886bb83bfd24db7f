namespace Dawdle.Engine;

/// <summary>Wishes about drawing that last for the run.</summary>
public static class RenderSettings
{
    /// <summary>Only recorded: shadows are fitted to the scene, or to <see cref="Ambience.ShadowArea"/>.</summary>
    public static float ShadowDistance
    {
        get => World.System<State>().ShadowDistance;
        set => World.System<State>().ShadowDistance = value;
    }

    sealed class State : WorldSystem
    {
        public float ShadowDistance { get; set; } = 40;
    }
}
