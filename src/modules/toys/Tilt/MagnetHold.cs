namespace Dawdle.Toys;

/// <summary>
/// Counts the balls that cling to a magnet and shows the count against the number of balls, which gives the toy its small aim:
/// every ball on a magnet at once.
/// </summary>
sealed class MagnetHold : Component
{
    public required Counter Counter;
    public required IReadOnlyList<Body2D> Balls;

    readonly Dictionary<SceneObject, int> touching = [];
    int shown = -1;

    public int Held => touching.Count(pair => pair.Value > 0);

    public void Touched(SceneObject ball, int change) => touching[ball] = touching.GetValueOrDefault(ball) + change;

    protected override void OnLateFrame()
    {
        var held = Held;
        if (held == shown) return;
        shown = held;
        Counter.Text.Value = $"{held}/{Balls.Count}";
        if (held == Balls.Count) Counter.Owner.TweenPunchScale(0.2f, 0.3f);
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
