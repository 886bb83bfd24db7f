namespace Dawdle.Shell;

/// <summary>
/// Escape is the back key: it presses the way out that a finger could press now, a pop-up's close button before the header's
/// back button, and that before a module's home button. A full-screen ad holds the game and takes the key itself.
/// </summary>
sealed class BackKey : Component
{
    static readonly string[] WaysOut = ["Close", "Back", "Home"];

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape)) WayOut()?.Click();
    }

    // A way out under a panel, or under the loading screen, is not one.
    static Button? WayOut()
    {
        foreach (var name in WaysOut)
        {
            foreach (var way in Find.AllNamed(name))
            {
                if (way.Get<Button>() is not { AcceptsTouches: true } button || way.Get<Box>() is not { } box) continue;
                if (Ui.Cast(box.ScreenRect.Center)?.GetAbove<Button>() == button) return button;
            }
        }
        return null;
    }
}
