namespace Dawdle.Shell;

/// <summary>Marks a module's input behaviour that is switched off while a guarded pop-up covers the module.</summary>
public interface IPausedByPopups
{
    /// <summary>Disables the component and enables it again. Implement it to switch something else as well, or instead.</summary>
    void SetPaused(bool paused) => ((Component)this).Enabled = !paused;
}
