namespace Dawdle.Toys;

/// <summary>
/// A key or a bar, played by the first finger. A key sounds under it, and again every 0.3 s for as long as the finger stays. A bar sounds as
/// the finger arrives on it, by a press or a slide, and not again until the finger leaves and comes back at least 0.3 s later.
/// </summary>
sealed class PianoButton : Component
{
    const float ParticleHeight = 1.586f;
    const float Rest = 0.3f;

    /// <summary>A bar, which does not dip.</summary>
    public bool isXylophone;

    public required Particles clickParticle;

    /// <summary>The local height of a pressed key.</summary>
    public float targetPosition;

    /// <summary>Where the notes rise from for a stroke at a point; by default, the point itself.</summary>
    public Func<Vector3, Vector3> NotesFrom { get; set; } = point => point;

    /// <summary>It sounded, struck at this point.</summary>
    public Action<Vector3>? Struck;

    bool isFunctionTriggered;
    Vector3 hitpoint;
    float yPosition;
    bool fingerOn;
    float readyAt;

    public void TriggerSound()
    {
        if (Get<SoundSource>() is { } audioSource) Run(Play(audioSource));
        else Log.Warning($"No audio source on {Owner.Name}");
    }

    public void PlayClickAnimation() => Owner.TweenLocalMoveY(targetPosition, 0.1f).OnComplete(() => Owner.TweenLocalMoveY(yPosition, 0.1f));

    protected override void OnStart() => yPosition = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (GenericUIhandler.Instance.variationUnlockPanel.IsActive || GenericUIhandler.Instance.variationRewardPanel.IsActive || Input.FirstTouch is not { } touch)
        {
            fingerOn = false;
            return;
        }
        var hit = Physics.Pick(touch.Position, mask: Layers.AllMask) is { } picked && picked.Collider.Owner == Owner ? picked : (Hit?)null;
        if (isXylophone)
        {
            StrikeOnArrival(touch, hit);
            return;
        }
        if (hit is not null)
        {
            hitpoint = hit.Value.Point;
            if (!isFunctionTriggered) TriggerSound();
            isFunctionTriggered = touch.Phase == TouchPhase.Began;
        }
        if (!touch.IsDown) isFunctionTriggered = false;
    }

    // A bar keeps its collider, so that a finger resting on it is still seen there while it rests.
    void StrikeOnArrival(Touch touch, Hit? hit)
    {
        if (hit is { } on && !fingerOn && Clock.Now >= readyAt)
        {
            hitpoint = on.Point;
            readyAt = Clock.Now + Rest;
            TriggerSound();
        }
        fingerOn = hit is not null && touch.IsDown;
    }

    IEnumerator<Wait> Play(SoundSource audioSource)
    {
        audioSource.Play();
        clickParticle.Stop();
        clickParticle.Owner.Position = NotesFrom(hitpoint) with { Y = ParticleHeight };
        clickParticle.Play();
        if (!isXylophone) PlayClickAnimation();
        Struck?.Invoke(hitpoint);
        Log.Info("Playing sound on: " + Owner.Name);
        if (isXylophone) yield break;
        Need<Collider>().Enabled = false;
        yield return Wait.Seconds(Rest);
        Need<Collider>().Enabled = true;
    }
}
