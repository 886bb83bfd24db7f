namespace Dawdle.Toys;

/// <summary>Keeps the list of its children, the balloons, and ends the toy when all have burst.</summary>
sealed class @balloonhandler : Component
{
    public List<SceneObject> ballons = [];
    public SoundClip? blastSFX;

    SoundSource audioSource = null!;

    public void RemoveBallon(SceneObject balloon)
    {
        ballons.Remove(balloon);
        audioSource.PlayOneShot(blastSFX);
        Log.Info($"{ballons.Count}");
        if (ballons.Count == 0) this.EndTapToy(Reset);
    }

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        ballons.AddRange(Owner.Children);
    }

    static void Reset() => Scenes.Reload();
}
