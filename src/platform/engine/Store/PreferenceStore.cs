namespace Dawdle.Engine;

/// <summary>Holds the preferences in memory and decides when they go to disk.</summary>
sealed class PreferenceStore : WorldSystem
{
    /// <summary>Leaves the disk a second to keep the promise of two.</summary>
    const int FramesUntilSave = Clock.FramesPerSecond;

    StoreFile? file;
    Task writing = Task.CompletedTask;
    Dictionary<string, object>? unwritten;

    /// <summary>What the last write came to, until the frame's thread has taken note: the reason it failed, or <see cref="Written"/>.</summary>
    string? outcome;

    bool opened;
    bool changed;
    bool failing;
    int framesWaited;

    const string Written = "";

    public event Action<string>? Asked;

    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>Last, so that whatever other systems store as the game ends is saved too.</summary>
    protected internal override int Order => int.MaxValue;

    public PreferenceStore Opened()
    {
        if (opened) return this;
        if (World.Current.Options.DataFolder is { } folder)
        {
            file = new(folder);
            Values = file.Read(Log.Problem);
        }
        opened = true;
        return this;
    }

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        Values[key] = value;
        changed = true;
    }

    public object? Get(string key)
    {
        Asked?.Invoke(key);
        return Values.GetValueOrDefault(key);
    }

    public void Delete(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    public void Save()
    {
        if (!changed || file is null) return;
        (changed, framesWaited) = (false, 0);

        // A write that has not begun yet simply takes the newer state.
        if (Interlocked.Exchange(ref unwritten, new(Values)) is null) writing = writing.ContinueWith(_ => Write(file), TaskScheduler.Default);
    }

    public void SaveAndWait()
    {
        writing.Wait();
        NoteOutcome();
        Save();
        writing.Wait();
        NoteOutcome();
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Output) return;
        NoteOutcome();
        if (changed && ++framesWaited >= FramesUntilSave) Save();
    }

    protected internal override void OnSceneChange() => Save();

    protected internal override void OnFocus(bool focused)
    {
        if (!focused) Save();
    }

    protected internal override void OnQuit()
    {
        SaveAndWait();
        file?.Dispose();
    }

    void Write(StoreFile target)
    {
        try
        {
            target.Write(Interlocked.Exchange(ref unwritten, null)!);
            Volatile.Write(ref outcome, Written);
        }
        catch (Exception exception) when (StoreFile.IsDiskTrouble(exception))
        {
            Volatile.Write(ref outcome, exception.Message);
        }
    }

    /// <summary>Tells the player, in the window as well as the log, once when saving stops working and once when it works again.</summary>
    void NoteOutcome()
    {
        switch (Interlocked.Exchange(ref outcome, null))
        {
            case null:
                return;
            case Written:
                if (!failing) return;
                failing = false;
                Log.Info("Progress is saved again.");
                Device.ShowToast("Your progress is saved again.");
                return;
            case var reason:
                // Trying again saves the progress as soon as the disk has room.
                changed = true;
                if (failing) return;
                failing = true;
                Log.Problem($"Progress cannot be saved for now, but play goes on: {reason}");
                Device.ShowToast("Your progress cannot be saved for now. Play on: it is saved as soon as the disk allows.", isLong: true);
                return;
        }
    }
}
