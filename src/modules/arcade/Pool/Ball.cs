namespace Dawdle.Arcade;

/// <summary>Clicks when it meets a ball or a cushion briskly.</summary>
sealed class Ball : Component
{
    public const string Tag = "Ball";
    public const string WhiteTag = "WhiteBall";

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag is Tag or Wall.Tag && contact.RelativeVelocity.LengthSquared() > 1) Need<SoundSource>().Play();
    }
}

/// <summary>A cushion, which thuds when an object ball meets it briskly.</summary>
sealed class Wall : Component
{
    public const string Tag = "wall";

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag == Ball.Tag && contact.RelativeVelocity.LengthSquared() > 1) Need<SoundSource>().Play();
    }
}
