namespace Dawdle.Craft;

/// <summary>Each swipe turns the pencil for a moment and wears it down; a swipe at the stub ends the toy.</summary>
sealed class PencilSharpnerModule : ToysGameManager
{
    const float TurnSeconds = 0.55f;
    const float StubLength = 0.2f;

    /// <summary>Its z scale is the length that is left.</summary>
    public SceneObject scaleHandler = null!;

    public SceneObject pencilBody = null!;

    /// <summary>Degrees a second.</summary>
    public float speed;

    public bool isRotating;
    public float scaleDownSpeed = 1;
    public SceneObject pencilParticle = null!;
    public bool resetModule;
    public SoundClip audioClip = null!;

    float timer = TurnSeconds;

    public void RightSwipe()
    {
        (isRotating, timer) = (true, TurnSeconds);
        pencilParticle.Need<Particles>().Play();
        if (!Need<SoundSource>().IsPlaying) Need<SoundSource>().PlayOneShot(audioClip, 5);
        if (resetModule || scaleHandler.LocalScale.Z >= StubLength) return;
        resetModule = true;
        After(2.5f, Reset);
        GameUIManager.instance.GameEnd();
    }

    public void Reset() => Scenes.Reload();

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnFrame()
    {
        if (isRotating)
        {
            pencilBody.Rotate(new(0, -speed * Clock.Delta, 0));
            scaleHandler.LocalScale -= Vector3.Forward * scaleDownSpeed * Clock.Delta;
        }
        if (timer > 0)
        {
            timer -= Clock.Delta;
            return;
        }
        isRotating = false;
        Need<SoundSource>().Stop();
    }
}
