namespace Dawdle.Toys;

/// <summary>
/// Counts the balls that cling to a magnet and shows the count against the number of balls, which gives the toy its small aim:
/// every ball on a magnet at once.
/// </summary>
sealed class MagnetHold : Component
{
    public required Counter Counter;
    public required int Balls;

    readonly Dictionary<SceneObject, int> touching = [];
    int held, shown = -1;

    public int Held => held;

    /// <summary>A ball has come to touch one more magnet (<paramref name="change"/> 1) or has left one (−1).</summary>
    public void Touched(SceneObject ball, int change)
    {
        var before = touching.GetValueOrDefault(ball);
        var after = touching[ball] = Math.Max(0, before + change);
        held += (after > 0 ? 1 : 0) - (before > 0 ? 1 : 0);
    }

    protected override void OnLateFrame()
    {
        if (held == shown) return;
        shown = held;
        Counter.Text.Value = $"{held}/{Balls}";
        if (held == Balls) Counter.Owner.TweenPunchScale(0.2f, 0.3f);
    }
}

/// <summary>Tells the count when its ball comes to touch a magnet or leaves one.</summary>
sealed class MagnetContact(MagnetHold hold) : Component
{
    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag == GyroController.MagnetTag) hold.Touched(Owner, 1);
    }

    protected override void OnContactExit2D(Contact2D contact)
    {
        if (contact.Tag == GyroController.MagnetTag) hold.Touched(Owner, -1);
    }
}
