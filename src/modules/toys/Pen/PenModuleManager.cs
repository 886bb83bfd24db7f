/*
 * Passes a press to the scene's PenController, then sounds the click if the source is idle.
 */
namespace Dawdle.Toys;

sealed class PenModuleManager : ToysGameManager
{
    public SoundClip? clickSound;

    public void PressPenTop()
    {
        Find.The<PenController>().PressPenTop();
        var source = Need<SoundSource>();
        if (!source.IsPlaying) source.PlayOneShot(clickSound, 2);
    }
}
