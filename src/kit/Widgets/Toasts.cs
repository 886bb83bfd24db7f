namespace Dawdle.Kit;

/// <summary>
/// Shows the device's passing messages as a pill over everything. The first canvas of a run starts it. The pill lets
/// touches through, but it would hide what lies under it, so each message takes the first of a few places where it
/// covers no control; the button that raised it is usually right under the usual place.
/// </summary>
sealed class Toasts : WorldSystem
{
    const float FadeSeconds = 0.15f;
    const float WidestText = 860;

    /// <summary>Heights of the pill's centre from the bottom: above the bottom row, under the top bar, and two between.</summary>
    static readonly float[] Heights = [400, Screen.Height - 400, 640, 1100];

    (Group Fade, Text Message)? pill;
    string? shown;

    protected override void Run(Phase phase)
    {
        if (phase != Phase.Output || (pill is null && Device.Toast is null)) return;
        var (fade, message) = pill ??= Build();
        fade.Alpha = Maths.MoveTowards(fade.Alpha, Device.Toast is null ? 0 : 1, Clock.RealDelta / FadeSeconds);
        if (Device.Toast is not { } toast)
        {
            shown = null;
            return;
        }
        if (toast == shown) return;
        message.Value = shown = toast;
        var size = new Vector2(message.Measured.X + 96, message.Measured.Y + 52);
        fade.Sized(size.X, size.Y);
        fade.Owner.Place(Anchor.Bottom, 0, FreestHeight(size));
    }

    // Apart from the phase callback, since a lambda's captures are allocated on entry to the method that declares them.
    static float FreestHeight(Vector2 size) => Heights.MinBy(height => ControlsUnder(Rect.Around(new(Screen.Width / 2, height), size)));

    /// <summary>How many points of a grid over the rectangle would reach a control; the first free place wins a tie at none.</summary>
    static int ControlsUnder(Rect area)
    {
        var count = 0;
        for (var column = 0; column < 7; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                var point = area.At(new((column + 0.5f) / 7, (row + 0.5f) / 3));
                if (Ui.Cast(point) is { } hit && (hit.Get<Control>() is not null || hit.Get<IPointerHandler>() is not null)) count++;
            }
        }
        return count;
    }

    static (Group, Text) Build()
    {
        var canvas = Widgets.Canvas("Toast", UiOrder.Toasts);
        canvas.KeepAcrossScenes();
        var plate = canvas.Patch(0, 0, Palette.Ink.WithAlpha(0.94f), radius: 50).Place(Anchor.Bottom, 0, 400).Owner;
        var message = plate.Paragraph("", WidestText, 400, size: 38);
        (message.Color, message.Weight) = (Color.White, FontWeight.SemiBold);
        return (plate.Add(new Group { Alpha = 0 }), message);
    }
}
