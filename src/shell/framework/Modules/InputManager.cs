namespace Dawdle.Shell;

/// <summary>Records whether a module is being left. Touches cannot be used up, so clearing the flag blocks no module's input.</summary>
public sealed class InputManager : Component
{
    public static bool TouchInputEnabled = true;

    /// <summary>Reads every current touch once and discards it.</summary>
    public void ClearTouchInput()
    {
        for (var i = 0; i < Input.TouchCount; i++) _ = Input.Touches[i];
    }

    protected override void OnFrame()
    {
        if (!TouchInputEnabled) ClearTouchInput();
    }
}
