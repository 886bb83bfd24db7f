namespace Dawdle.Toys;

/// <summary>Blows a ball up while the control is held, and lets it sink when it is not.</summary>
sealed class FanBallLiftModule : ToysGameManager
{
    public const float Top = 1.5f;
    public const float Bottom = -5;

    const float FadeSeconds = 0.3f;

    static readonly Vector3[] SpinAxes = [Vector3.Down, Vector3.Forward, Vector3.Right];

    public SceneObject ballParent = null!, targetBall = null!, fanTransform = null!;
    public float moveUpSpeed = 5;
    public float moveDownSpeed = 3;

    /// <summary>Degrees a second, for the fan too.</summary>
    public float ballRotateSpeed = 2;

    bool moveUp;
    int rotateAngle;

    public void SetMoveBool(bool isMoveUp)
    {
        if (isMoveUp) rotateAngle = Chance.Range(0, SpinAxes.Length);
        moveUp = isMoveUp;
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnFrame()
    {
        var (delta, at, audioSource) = (Clock.Delta, ballParent.Position, Need<SoundSource>());

        // A fade that begins anew in every frame only ever takes its first step.
        audioSource.Volume = Maths.Lerp(audioSource.Volume, moveUp ? 0.2f : 0.01f, Ease.OutQuad.At(delta / FadeSeconds));
        ballParent.Position = moveUp
            ? at.LerpTo(at with { Y = Top }, moveUpSpeed * delta)
            : at.LerpTo(at.MoveTowards(at with { Y = Bottom }, moveDownSpeed * delta), moveDownSpeed * delta);
        targetBall.Rotate(SpinAxes[rotateAngle] * ballRotateSpeed * delta / (moveUp ? 1 : 4));
        fanTransform.Rotate(Vector3.Right * ballRotateSpeed * delta / (moveUp ? 1 : 3));
    }
}
