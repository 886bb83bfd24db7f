namespace Dawdle.Toys;

/// <summary>A key or a bar. It sounds under the first finger, and again every 0.3 s for as long as the finger stays.</summary>
sealed class PianoButton : Component
{
    const float ParticleHeight = 1.586f;

    /// <summary>A bar, which does not dip.</summary>
    public bool isXylophone;

    public required Particles clickParticle;

    /// <summary>Where the notes rise along the key, in world depth, so that they leave its sticker in sight; unset, they rise where it was struck.</summary>
    public float? notesDepth;

    /// <summary>The local height of a pressed key.</summary>
    public float targetPosition;

    /// <summary>It sounded, struck at this point.</summary>
    public Action<Vector3>? Struck;

    bool isFunctionTriggered;
    Vector3 hitpoint;
    float yPosition;

    public void TriggerSound()
    {
        if (Get<SoundSource>() is { } audioSource) Run(Play(audioSource));
        else Log.Warning($"No audio source on {Owner.Name}");
    }

    public void PlayClickAnimation() => Owner.TweenLocalMoveY(targetPosition, 0.1f).OnComplete(() => Owner.TweenLocalMoveY(yPosition, 0.1f));

    protected override void OnStart() => yPosition = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (GenericUIhandler.Instance.variationUnlockPanel.IsActive || GenericUIhandler.Instance.variationRewardPanel.IsActive || Input.FirstTouch is not { } touch) return;
        if (Physics.Pick(touch.Position, mask: Layers.AllMask) is { } hit && hit.Collider.Owner == Owner)
        {
            hitpoint = hit.Point;
            if (!isFunctionTriggered) TriggerSound();
            isFunctionTriggered = touch.Phase == TouchPhase.Began;
        }
        if (!touch.IsDown) isFunctionTriggered = false;
    }

    IEnumerator<Wait> Play(SoundSource audioSource)
    {
        audioSource.Play();
        clickParticle.Stop();
        clickParticle.Owner.Position = hitpoint with { Y = ParticleHeight, Z = notesDepth ?? hitpoint.Z };
        clickParticle.Play();
        if (!isXylophone) PlayClickAnimation();
        Struck?.Invoke(hitpoint);
        Log.Info("Playing sound on: " + Owner.Name);
        Need<Collider>().Enabled = false;
        yield return Wait.Seconds(0.3f);
        Need<Collider>().Enabled = true;
    }
}
