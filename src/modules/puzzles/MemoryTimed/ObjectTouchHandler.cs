/*
 * Picks the object under a touch that has just begun and, if its tag matches, plays a knock and
 * calls Jump, so a tagged object must carry a MemoryCardElement.
 */
namespace Dawdle.Puzzles;

/// <summary>Makes the card under a new touch hop.</summary>
sealed class ObjectTouchHandler : Component, IPausedByPopups
{
    public SoundSource audioSource = null!;
    public SoundClip clickSFX = null!;
    public string objectTag = "Clickable";

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { Phase: TouchPhase.Began } touch || Physics.Pick(touch.Position) is not { } hit || hit.Tag != objectTag) return;
        Log.Info("Object touched: " + hit.Object.Name);
        audioSource.PlayOneShot(clickSFX, 2);
        hit.Object.Need<MemoryCardElement>().Jump();
    }
}
