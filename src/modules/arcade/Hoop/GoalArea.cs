/*
 * Each ShotBall that enters the trigger raises the score, replays the stars and then hands Scored
 * the new total.
 */
namespace Dawdle.Arcade;

/// <summary>Counts every entry of a thrown ball.</summary>
sealed class GoalArea : Component
{
    public Particles psStar = null!;
    public Action<int>? Scored;

    public int score { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<ShotBall>() is null) return;
        score++;
        psStar.Play();
        Scored?.Invoke(score);
    }
}
