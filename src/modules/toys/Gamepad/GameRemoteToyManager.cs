/*
 * Moves a button or the stick when the scene's press and release handlers ask for it, and plays
 * the sound for a press. Button heights are local to an enlarged seat that the scene builds.
 */
namespace Dawdle.Toys;

/// <summary>Moves the game controller's buttons and stick.</summary>
sealed class GameRemoteToyManager : ToysGameManager
{
    public const float ButtonRest = 0.037f;
    const float ButtonPressed = 0.022f;

    /// <summary>
    /// Keyed by axis and sign. For an unknown key PressJoyStick leaves the stick as it is, but
    /// still plays the sound.
    /// </summary>
    static readonly Dictionary<string, Vector3> Leans = new()
    {
        ["x1"] = new(-0.02f, -0.001f, 31.32f),
        ["x-1"] = new(0.02f, -0.011f, -31.32f),
        ["y1"] = new(-29.738f, 0.069f, -0.042f),
        ["y-1"] = new(26.159f, -0.049f, 0.009f),
    };

    public SoundClip? clickSFX;
    public SoundClip? joyStickSFX;
    public SceneObject joyStick = null!;
    SoundSource audioSource = null!;

    public void PressButton(SceneObject button)
    {
        // The way up starts when the way down completes, not when the finger lifts.
        button.TweenLocalMoveY(ButtonPressed, 0.3f).Linear().OnComplete(() => button.TweenLocalMoveY(ButtonRest, 0.3f));
        audioSource.PlayOneShot(clickSFX);
    }

    public void PressJoyStick(string index)
    {
        if (Leans.TryGetValue(index, out var lean)) joyStick.TweenLocalRotate(lean, 0.2f).Linear();
        audioSource.PlayOneShot(joyStickSFX, 2);
    }

    public void MoveJoyStickToCenter() => joyStick.TweenLocalRotate(Vector3.Zero, 0.2f).Linear();

    protected override void OnStart() => audioSource = Need<SoundSource>();
}
