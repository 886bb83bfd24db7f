/*
 * Runs the pump as a chain of tweens. PressHandle swells the current balloon and lowers the
 * handle; PressIN then sets pumpPressed and waits, and PressOut raises the handle and clears it.
 * CheckBalloon runs when the swelling ends. The two balloon lists share currentBallonIndex, so
 * they must be filled in the same order.
 */
namespace Dawdle.Toys;

/// <summary>Each stroke of the handle swells the balloon, until it bursts and the next takes its place.</summary>
sealed class HandPumpModule : ToysGameManager
{
    public const float HandleUp = 2.2f;
    public const float HandleDown = 1.41f;
    public const float LimpScale = 0.2f;
    public const float BurstScale = 2.1f;

    public SoundClip? pumpSFX;
    public SceneObject pumpHandler = null!;
    public List<SceneObject> ballons = [];
    public List<Template> ballonsParticle = [];

    bool pumpPressed;
    int currentBallonIndex;

    public SceneObject Balloon => ballons[currentBallonIndex];

    public void PressHandle()
    {
        if (pumpPressed) return;
        Balloon.TweenScale(Balloon.LocalScale + new Vector3(0.1f), 0.3f).OnComplete(CheckBalloon);
        pumpHandler.TweenLocalMoveY(HandleDown, 0.15f).OnComplete(PressIN);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    void PressIN()
    {
        pumpPressed = true;
        if (Need<SoundSource>() is { IsPlaying: false } source) source.PlayOneShot(pumpSFX, 0.2f);
        After(0.3f, PressOut);
    }

    void PressOut() => pumpHandler.TweenLocalMoveY(HandleUp, 0.15f).OnComplete(() => pumpPressed = false);

    void CheckBalloon()
    {
        // Each stroke adds 0.1, so a balloon that starts at 0.2 takes about 19 strokes to get
        // here.
        if (Balloon.LocalScale.X <= BurstScale) return;
        Need<SoundSource>().Play();
        Balloon.SetActive(false);
        ballonsParticle[currentBallonIndex].Spawn(Camera.Main.Owner).SetActive(true);
        // Advances only after the old balloon is hidden and its burst spawned, because Balloon
        // follows this index.
        currentBallonIndex = (currentBallonIndex + 1) % ballons.Count;
        Balloon.Scaled(LimpScale).SetActive(true);
    }
}
