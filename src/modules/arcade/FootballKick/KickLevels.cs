namespace Dawdle.Arcade;

/// <summary>A defender, placed from the ball's spot. With a speed he runs between X and its mirror image.</summary>
readonly record struct KickDefender(float X, float Z, float Speed = 0);

/// <param name="Line">The x at which a good kick would reach the goal line if the side boards did not turn it. The coins lie on its way.</param>
sealed record KickLayout(float GoalX, float Line, params KickDefender[] Defenders);

/// <summary>The kicks of each football level.</summary>
static class KickLevels
{
    public static readonly KickLayout[][] All =
    [
        [new(0, 0, new(-4, 13), new(3.8f, 17)), new(0, 3.6f, new(-0.6f, 20), new(-4.4f, 11))],
        [new(0, -3.8f, new(0.4f, 15), new(2.6f, 15), new(4.8f, 15)), new(2, 5, new(-0.6f, 12), new(-2.8f, 12), new(0.5f, 24))],
        [new(0, 0, new KickDefender(5.5f, 22, 3)), new(-2, -4.5f, new(1, 11), new(-6.4f, 17), new(5, 23, 3))],
        [new(0, 14, new(-2.2f, 12), new(0, 12), new(2.2f, 12)), new(0, 0, new(-2.7f, 10), new(2.7f, 10), new(-5, 22, 4))],
        [new(0, 2, new(5.5f, 14, 3), new(-5, 22, 4)), new(-2, -15, new(-2.4f, 11), new(-0.2f, 11), new(2, 11), new(4.2f, 11))],
        [
            new(2, 4, new(-0.9f, 9), new(5.6f, 18), new(-5.5f, 23, 4.5f)),
            new(0, -14, new(-1.3f, 9), new(0.9f, 9), new(3.1f, 9), new(-3, 18)),
            new(0, 0, new(6, 12, 4), new(-6, 20, 5)),
        ],
        [
            new(0, -3.5f, new(1, 8), new(-5.3f, 19), new(5.5f, 23, 5)),
            new(2, 15, new(-2, 11), new(0.2f, 11), new(2.4f, 11), new(-5, 22, 3)),
            new(-2, -2, new(-3.4f, 9), new(2, 9), new(6, 21, 6)),
        ],
        [
            new(0, 0, new(6, 10, 3), new(-6, 16, 4), new(5, 23, 5)),
            new(0, -14, new(-2.2f, 12), new(0, 12), new(2.2f, 12), new(5.5f, 23, 4)),
            new(0, 3, new(-1.5f, 8), new(4.4f, 13), new(-6, 18, 5), new(6, 23, 6)),
        ],
    ];
}
