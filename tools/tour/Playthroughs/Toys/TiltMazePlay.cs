namespace Dawdle.Tour;

sealed class TiltMazePlay() : Playthrough("TiltMaze")
{
    public override void Play(TestGame game)
    {
        var loads = Scenes.LoadCount;
        Roll(game, "R2 D1 L2");
        game.Check(Scenes.LoadCount == loads + 1, "a hole starts the maze again");
        game.Tilt(Vector2.Zero, 0.5f);

        Roll(game, "R2 D1 L1 D1 L1 D1 R2 U1 R1 D1 R1 D2 L2 U1 L1 D1 L1 D1 R2");
        game.Check(Scenes.LoadCount == loads + 1 && Vector2.Distance(Find.Named("Ball")!.Position.XY, Find.Named("Goal")!.Position.XY) < 0.6f, "the ball reaches the star");
    }

    /// <summary>Holds one arrow key at a time, and lets go a little early, as a person learns to.</summary>
    static void Roll(TestGame game, string legs)
    {
        var ball = Find.Named("Ball")!.Need<Body>();
        var goal = ball.Owner.Position.XY;
        foreach (var (index, leg) in legs.Split(' ').Index())
        {
            goal += Vector2.FromAngle("RULD".IndexOf(leg[0]) * 90) * (leg[1] - '0') * Toys.TiltMazeScene.Cell;
            if (index == 7) game.Snap();
            game.Until(() => ball.IsDestroyed || Steer(game, ball, goal, sideways: leg[0] is 'R' or 'L'), $"the ball rolls {leg}", 20);
        }
    }

    static bool Steer(TestGame game, Body ball, Vector2 goal, bool sideways)
    {
        // Keeping to the middle of the lane comes first, or the ball lodges on the end of a wall.
        var miss = (goal - ball.Owner.Position.XY - ball.Velocity.XY * 0.3f) * (sideways ? new(1, 8) : new Vector2(8, 1));
        game.Tilt(MathF.Abs(miss.X) > MathF.Abs(miss.Y) ? new(MathF.Sign(miss.X), 0) : new(0, MathF.Sign(miss.Y)));
        return Vector2.Distance(goal, ball.Owner.Position.XY) < 0.4f;
    }
}
