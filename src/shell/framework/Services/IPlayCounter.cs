namespace Dawdle.Shell;

public enum PlayCounter
{
    VegetableKnife,
    CubeSoap,
}

/// <summary>A module's component whose static play counter <see cref="UIHandler.LogsShowExit"/> clears.</summary>
public interface IPlayCounter
{
    PlayCounter Counter { get; }

    void ResetTimeCount();
}
