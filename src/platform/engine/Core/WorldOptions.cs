namespace Dawdle.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes, in the order of their build indexes.</summary>
    public IReadOnlyList<SceneEntry> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Where the store and the settings live; without one, nothing is read or written.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Settings of the outside services, in place of the file in the data folder.</summary>
    public ServiceSettings? Services { get; init; }

    public bool Verbose { get; init; }

    /// <summary>Game code waits for its worker threads instead of polling them, so that a run repeats exactly.</summary>
    public bool WaitsForWorkers { get; init; }
}
