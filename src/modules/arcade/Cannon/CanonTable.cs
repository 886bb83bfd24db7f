namespace Dawdle.Arcade;

/// <summary>The space over the table. The round ends when the last drum has left it.</summary>
sealed class CanonTable : Component
{
    public const string DrumTag = "drums";

    public List<SceneObject> drums { get; } = [];

    public void Reset() => Scenes.Reload();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == DrumTag) drums.Add(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!drums.Remove(other.Owner) || drums.Count > 0) return;
        After(2.5f, Reset);
        Find.The<GameUIManager>().GameEnd();
    }
}
