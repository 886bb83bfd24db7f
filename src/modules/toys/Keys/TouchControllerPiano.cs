/*
 * Polls the first touch each frame and sets a latch at the first hit on an object tagged KeyTag,
 * so a slide across five bars gives one log line; a frame with the finger up clears it.
 */
namespace Dawdle.Toys;

/// <summary>Logs the first key that each touch comes upon.</summary>
sealed class TouchControllerPiano : Component
{
    public const string KeyTag = "3dButtons";

    bool isFunctionTriggered;

    protected override void OnFrame()
    {
        switch (Input.FirstTouch)
        {
            case { IsDown: false }:
                isFunctionTriggered = false;
                break;
            case { Phase: TouchPhase.Began or TouchPhase.Moved } touch when !isFunctionTriggered && Physics.Pick(touch.Position) is { Tag: KeyTag } hit:
                Log.Info("Touched or swiped over object: " + hit.Object.Name);
                isFunctionTriggered = true;
                break;
        }
    }
}
