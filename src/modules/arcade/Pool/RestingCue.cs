namespace Dawdle.Arcade;

/// <summary>
/// A cue that waits behind the cue ball, aimed along the shot, and draws back with the pull. It only shows the stroke; the ball's own
/// controller strikes. It lies aside while the ball rolls.
/// </summary>
sealed class RestingCue : Component
{
    /// <summary>How far behind the ball the tip rests, in ball radii.</summary>
    const float Gap = 1.4f;

    /// <summary>How much of the pull the cue draws back by.</summary>
    const float Draw = 0.35f;

    /// <summary>How steeply the butt rises from the cloth, in degrees, so that the cue clears the rail it crosses as a player's would.</summary>
    const float Rise = 9;

    public required SceneObject Ball { get; init; }
    public required float Radius { get; init; }

    /// <summary>The cloth's normal, towards the viewer.</summary>
    public required Vector3 Up { get; init; }

    /// <summary>From the ball towards the player's hand while a pull is under way; null otherwise.</summary>
    public required Func<Vector3?> Pull { get; init; }

    /// <summary>Where the cue points while no one pulls.</summary>
    public required Vector3 RestingAim { get; init; }

    public required Func<bool> Rolling { get; init; }

    /// <summary>The cue's length in ball radii; the table's own when not given.</summary>
    public float? Length { get; init; }

    SceneObject stick = null!;

    protected override void OnStart()
    {
        stick = Owner.Child("Stick");
        if (Length is { } length) PoolTable.AddCue(stick, Radius, length);
        else PoolTable.AddCue(stick, Radius);
    }

    protected override void OnLateFrame()
    {
        var pull = Pull();
        stick.SetActive(pull is not null || !Rolling());
        if (!stick.ActiveSelf) return;
        var back = pull is { } drawn && drawn.LengthSquared() > 1e-6f ? drawn : -RestingAim;
        var aim = -Vector3.Normalize(back);
        var reach = Radius * Gap + (pull?.Length() ?? 0) * Draw;
        stick.Position = Ball.Position - aim * reach;
        var (cos, sin) = (Maths.Cos(Rise), Maths.Sin(Rise));
        stick.Rotation = Quaternion.Looking(-Up * cos - aim * sin, aim * cos - Up * sin);
    }
}
