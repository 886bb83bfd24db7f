namespace Dawdle.Toys;

/// <summary>Reads a finger on the stick as one of four directions, and reports each change.</summary>
sealed class GamepadStickGrip(Action<string> pushed) : Grip
{
    const float DeadZone = 18;

    string? direction;

    public static string DirectionOf(Vector2 push) => MathF.Abs(push.X) > MathF.Abs(push.Y) ? push.X > 0 ? "x1" : "x-1" : push.Y > 0 ? "y1" : "y-1";

    protected override void Take(Finger finger) => direction = null;

    protected override void Move(Finger finger)
    {
        var push = finger.Position - finger.Start;
        if (push.Length() < DeadZone || DirectionOf(push) == direction) return;
        direction = DirectionOf(push);
        pushed(direction);
    }
}
