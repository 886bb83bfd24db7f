/*
 * Makes the tool buttons a choice of one. Buttons join a shared static list on waking and leave it
 * when destroyed; a click makes them all pressable again, then disables the clicked one, mounts
 * its tool and cuts at once where the carriage stands.
 */
namespace Dawdle.Craft;

/// <summary>Mounts one tool on the carriage. The mounted tool's button is the one that cannot be pressed.</summary>
sealed class Button_Cutter : Component
{
    static readonly List<Button_Cutter> buttons = [];

    public required Template prefab;
    public required Sprite sprite;
    public bool isSelect;

    Button button = null!;

    public void selectCutter()
    {
        button.Interactable = false;
        MoveCutter.moveCutter.UpdateCutter(prefab);
        MoveCutter.moveCutter.Cut();
    }

    public void ResetButton() => button.Interactable = true;

    protected override void OnWake()
    {
        buttons.Add(this);
        button = Need<Button>();
    }

    protected override void OnStart()
    {
        button.ClearHandlers();
        button.Clicked += () =>
        {
            foreach (var other in buttons) other.ResetButton();
            selectCutter();
        };
        Need<Image>().Sprite = sprite;
        // Waits for OnStart because MoveCutter sets its static instance in OnWake.
        if (isSelect) selectCutter();
    }

    protected override void OnDestroyed() => buttons.Remove(this);
}
