namespace Dawdle.Arcade;

/// <summary>A fired ball, which scores each time that it touches the goal.</summary>
sealed class FootballObj : Component
{
    public const string GoalTag = "FootballGoal";

    protected override void OnStart() => ThrownBalls.Keep(Owner);

    protected override void OnContactEnter(Contact contact)
    {
        var audioSource = Need<SoundSource>();
        if (!audioSource.IsPlaying) audioSource.Play();
        if (contact.Tag == GoalTag) Find.The<SphereFire>().UpdateScore();
    }
}
