namespace Dawdle.Puzzles;

/// <summary>The pipe, which holds the beads of one colour on their way to their zone.</summary>
sealed class AirSuckerPipeHandler : Component
{
    public static AirSuckerPipeHandler instance = null!;

    public readonly List<SceneObject> collectedBalls = [];
    public SoundClip pickup = Sounds.Pop(620), dropSFX = Sounds.MarbleClack;
    public ColorID currentPipeID;
    public SoundSource audioSource = null!;

    public void DropBall(TriggerZoneHandler zone)
    {
        if (collectedBalls.Count == 0) return;
        PlayDropSFX();
        var bead = collectedBalls[0];
        collectedBalls.RemoveAt(0);
        bead.SetParent(null);

        // A hair off the middle, or the beads would stack up in a column.
        bead.Scaled(1).Position = zone.p1.Position + (Chance.InCircle * 0.08f).AtHeight();
        (bead.Need<Collider>().Enabled, bead.Need<Collider>().IsTrigger) = (true, false);
        var body = bead.Need<Body>();
        body.IsKinematic = false;
        body.Halt();
        body.AddForce(Vector3.Down * 80, ForceMode.Impulse);
        zone.AddBall(bead);
    }

    public void SetColor() => Find.The<ASLeveGenerator>().SetPipeColor();

    public void PlayPickSFX() => Play(pickup);

    public void PlayDropSFX() => Play(dropSFX);

    protected override void OnWake() => instance = this;

    // The pitch climbs as the pipe fills.
    void Play(SoundClip clip)
    {
        audioSource.Pitch = 0.9f + collectedBalls.Count * 0.025f;
        audioSource.PlayOneShot(clip);
    }
}
