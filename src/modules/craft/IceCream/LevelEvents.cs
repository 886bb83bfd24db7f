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

    /// <summary>Takes back the listener's latest subscription to the event.</summary>
    public static void UnsubscribeEvent(LevelEventType type, Action listener)
    {
        var index = _levelEvents.FindLastIndex(entry => entry.Type == type && entry.Listener == listener);
        if (index >= 0) _levelEvents.RemoveAt(index);
    }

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
