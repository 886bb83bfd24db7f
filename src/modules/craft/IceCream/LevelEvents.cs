namespace Game.LevelSystem.Events;

enum LevelEventType
{
    ON_STARTED,
    ON_FINISHED,
}

/// <summary>The start and the end of an order. A listener goes with the component that it belongs to.</summary>
static class LevelEvents
{
    static readonly List<(LevelEventType Type, Component Owner, Action Listener)> _levelEvents = [];

    public static void SubscribeEvent(LevelEventType type, Component owner, Action listener) => _levelEvents.Add((type, owner, listener));

    public static void InvokeEvent(LevelEventType type)
    {
        _levelEvents.RemoveAll(entry => entry.Owner.IsDestroyed);
        foreach (var entry in _levelEvents.FindAll(entry => entry.Type == type)) entry.Listener();
    }
}

/// <summary>Announces a start when it starts.</summary>
sealed class RestartLevel : Component
{
    protected override void OnStart() => LevelEvents.InvokeEvent(LevelEventType.ON_STARTED);
}
