namespace Dawdle.Arcade;

/// <summary>Remembers the balls that have landed on it, to clear them at a reset.</summary>
sealed class Destroytennisball : Component
{
    public float DestroyTime;

    readonly List<SceneObject> balls = [];

    public void ResetShater() => After(DestroyTime, DestroyBalls);

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == "Player") balls.Add(contact.Object);
    }

    void DestroyBalls()
    {
        foreach (var ball in balls) ball.Destroy();
        balls.Clear();
    }
}
