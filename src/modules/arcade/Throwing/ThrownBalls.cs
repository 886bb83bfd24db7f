namespace Dawdle.Arcade;

/// <summary>
/// Keeps a scene's thrown balls for as long as they may still score: a slow one still rolls towards the goal. A ball goes once it has
/// left the play area; and when more than <see cref="MostStill"/> lie still, the first thrown of those goes, so that an endless game
/// holds steady.
/// </summary>
sealed class ThrownBalls : Component
{
    public const int MostAtRest = 12;

    /// <summary>How many still balls a scene keeps; a scene whose spent balls would only clutter its target keeps fewer.</summary>
    public int MostStill { get; init; } = MostAtRest;

    /// <summary>A ball slower than this for <see cref="RestSeconds"/> lies still; a sleeping body does at once.</summary>
    const float RestSpeed = 0.05f;

    const float RestSeconds = 1;

    /// <summary>How far below the point it was thrown from, or away from it over the ground, a ball has left the play area.</summary>
    const float Drop = 6;

    const float Reach = 40;

    readonly List<Kept> balls = [];

    /// <summary>Hands a ball that has just been thrown to the scene's keeper.</summary>
    public static void Keep(SceneObject ball)
    {
        var keeper = Find.Any<ThrownBalls>() ?? new SceneObject("Thrown balls").Add<ThrownBalls>();
        keeper.balls.Add(new(ball, ball.Need<Body>()));
    }

    protected override void OnFrame()
    {
        var still = 0;
        for (var i = balls.Count - 1; i >= 0; i--)
        {
            var kept = balls[i];
            if (kept.Ball.IsDestroyed || kept.HasLeft) Let(i);
            else if (kept.Watch(Clock.Delta)) still++;
        }
        for (var i = 0; i < balls.Count && still > MostStill; i++)
        {
            if (!balls[i].IsStill) continue;
            Let(i--);
            still--;
        }
    }

    void Let(int index)
    {
        if (!balls[index].Ball.IsDestroyed) ThrowRig.Retire(balls[index].Ball, 0);
        balls.RemoveAt(index);
    }

    // A ball made by a template is handed over before it is put in place, so the point it was thrown from is taken at its first frame.
    sealed class Kept(SceneObject ball, Body body)
    {
        Vector3? from;
        float stillFor;

        public SceneObject Ball => ball;

        public bool IsStill => stillFor >= RestSeconds;

        public bool HasLeft
        {
            get
            {
                var (at, start) = (ball.Position, from ??= ball.Position);
                return at.Y < start.Y - Drop || Vector2.Distance(new(at.X, at.Z), new(start.X, start.Z)) > Reach;
            }
        }

        /// <summary>Whether the ball lies still, after this frame.</summary>
        public bool Watch(float delta)
        {
            stillFor = body.IsSleeping ? RestSeconds : body.Velocity.Length() < RestSpeed ? stillFor + delta : 0;
            return IsStill;
        }
    }
}
