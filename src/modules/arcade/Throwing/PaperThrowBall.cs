namespace Dawdle.Arcade;

/// <summary>The thrower's companion: it can suspend it, and counts the seconds played over the whole run.</summary>
sealed class PaperThrowBall : Component
{
    public static int TimeCount;

    float timer;

    public bool CompleteGame { get; set; }

    public void Timeer() => timer = 0;

    protected override void OnStart() => timer = TimeCount;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        TimeCount = Maths.FloorToInt(timer);
    }
}
