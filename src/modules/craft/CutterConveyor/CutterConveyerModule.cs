namespace Dawdle.Craft;

/// <summary>Keeps the workshop's racks stocked with things to cut.</summary>
sealed class CutterConveyerModule : ToysGameManager
{
    /// <summary>Each template with the parent under which its copies are made.</summary>
    public List<(Template Template, SceneObject Parent)> cutingObjects = [];

    public SoundClip? woodClip;
    public SoundSource audioSource = null!;

    public void GenerateSingleObj(int index) => cutingObjects[index].Template.Spawn(cutingObjects[index].Parent).Need<CutingObjects>().InitObject();

    public void PlayWoodHit() => audioSource.PlayOneShot(woodClip);

    protected override void OnStart()
    {
        for (var index = 0; index < cutingObjects.Count; index++) GenerateSingleObj(index);
        InitVariationData();
    }
}
