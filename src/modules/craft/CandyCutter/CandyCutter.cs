/*
 * Turns a tap into one chop: the blade drops, rises again, and only then does the candy move on.
 * The _isCutting flag spans the whole chop, so taps in between are dropped. The candy holder is
 * set from outside, by CandyObj when it starts.
 */
namespace Dawdle.Craft;

/// <summary>Chops at each tap, and then pushes the candy on by one slice.</summary>
sealed class CandyCutter : Component
{
    public const string BladeTag = "CandyCutter";
    public const float RestHeight = 3.5f;
    /// <summary>
    /// Also the length and spacing of the slices, so each chop brings up exactly one.
    /// </summary>
    public const float Advance = 2;

    public SceneObject? cutterBlade;
    public SceneObject? candyHolder;
    public SoundSource? audioPlayer;
    public SoundClip? cutSound;

    bool _isCutting;

    public void OnTap() => HandleTap();

    protected override void OnFrame()
    {
        if (Input.FirstTouch is { Phase: TouchPhase.Began }) HandleTap();
    }

    void HandleTap()
    {
        if (_isCutting) return;
        _isCutting = true;
        PlayCutSound();
        AnimateCutter();
    }

    void PlayCutSound() => audioPlayer?.PlayOneShot(cutSound, 2);

    void AnimateCutter()
    {
        if (cutterBlade is not { } blade || candyHolder is not { } candy)
        {
            Log.Warning("Missing references on CandyCutter!");
            // Without this reset, every later tap would be ignored.
            _isCutting = false;
            return;
        }
        blade.TweenLocalMoveY(0, 0.09f).OnComplete(() => blade.TweenLocalMoveY(RestHeight, 0.07f).OnComplete(() =>
        {
            _isCutting = false;
            Log.Info("Candy cut complete!");
            candy.Position += Vector3.Forward * Advance;
        }));
    }
}
