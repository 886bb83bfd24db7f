/*
 * Animates the toys that move by tweening and plays their sounds. CubeFaces stores the joystick
 * and the big toggle here and passes each slide button in with its press. The scene must add the
 * ratchet sound and set the two clips beforehand.
 */
namespace Dawdle.Toys;

/// <summary>Moves the fidget cube's joystick, slide buttons and big toggle, and sounds its dial.</summary>
sealed class CubeToyManager : ToysGameManager
{
    /// <summary>The local x of a slide button at rest.</summary>
    public const float SlideRest = -1.434f;

    /// <summary>How the joystick leans for each of the colliders round it.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> Leans = new Dictionary<string, Vector3>
    {
        ["Forward"] = new(0, 0, -12),
        ["Backward"] = new(0, 0, 12),
        ["Right"] = new(12, 0, 0),
        ["Left"] = new(-12, 0, 0),
        ["TopRight"] = new(12, 0, -12),
        ["TopLeft"] = new(12, 0, 12),
        ["BottomRight"] = new(-12, 0, -12),
        ["BottomLeft"] = new(-12, 0, 12),
    };

    public SoundClip? bigButtonSFX;
    public SoundClip? smallButtonSFX;
    public SceneObject bigToggle = null!;
    public SceneObject joyStick = null!;

    /// <summary>
    /// Its own clip is the ratchet, which PlayDialSFX starts; the button sounds are played over it
    /// as one-shots.
    /// </summary>
    SoundSource audioSource = null!;
    /// <summary>
    /// True while the toggle is in its starting pose, so the first press tips it to -26.
    /// </summary>
    bool togglePressed = true;

    public void RotateJoyStick(string angle)
    {
        if (Leans.TryGetValue(angle, out var lean)) joyStick.TweenLocalRotate(lean, 0.05f).Linear();
    }

    public void ResetJoyStick() => joyStick.TweenLocalRotate(Vector3.Zero, 0.15f).Linear();

    public void SmallButtonPress(SceneObject btnTransform)
    {
        btnTransform.TweenLocalMoveX(-1.2f, 0.2f).OnComplete(() => btnTransform.TweenLocalMoveX(SlideRest, 0.2f));
        audioSource.PlayOneShot(smallButtonSFX);
    }

    public void BigToggle()
    {
        bigToggle.TweenLocalRotate(new(togglePressed ? -26 : 0, 90, 0), 0.15f);
        togglePressed = !togglePressed;
        audioSource.PlayOneShot(bigButtonSFX, 2);
    }

    public void PlayDialSFX()
    {
        // A turning dial reports often; letting the clip finish keeps it from restarting on each
        // report.
        if (!audioSource.IsPlaying) audioSource.Play();
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart() => audioSource = Need<SoundSource>();
}
