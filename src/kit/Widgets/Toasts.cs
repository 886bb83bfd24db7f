namespace Dawdle.Kit;

/// <summary>Shows the device's passing messages as a pill over everything. The first canvas of a run starts it.</summary>
sealed class Toasts : WorldSystem
{
    const float FadeSeconds = 0.15f;
    const float WidestText = 860;

    (Group Fade, Text Message)? pill;

    protected override void Run(Phase phase)
    {
        if (phase != Phase.Output || (pill is null && Device.Toast is null)) return;
        var (fade, message) = pill ??= Build();
        fade.Alpha = Maths.MoveTowards(fade.Alpha, Device.Toast is null ? 0 : 1, Clock.RealDelta / FadeSeconds);
        if (Device.Toast is not { } toast || toast == message.Value) return;
        message.Value = toast;
        fade.Sized(message.Measured.X + 96, message.Measured.Y + 52);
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
