/*
 * Breaks a thing once when a tool's trigger touches it: the whole model and its collider go off,
 * and the prepared pieces come on in their place.
 */
namespace Dawdle.Arcade;

/// <summary>A breakable thing, which swaps its whole model for its pieces.</summary>
sealed class DestroyController : Component
{
    public required SceneObject smashedItem;
    public required Model fullItemMesh;
    public required Collider fullItemCollider;
    public required SoundClip smashSound;
    public required SoundSource audioSource;
    public SceneObject? startItemFx;
    public bool isSmashed;

    public void SmahsItem()
    {
        // A second touch would otherwise play the sound again.
        if (isSmashed) return;
        isSmashed = true;
        startItemFx?.SetActive(false);
        smashedItem.SetActive(true);
        fullItemMesh.Enabled = fullItemCollider.Enabled = false;
        // The delay leaves the shards 2 seconds to fly.
        Owner.Destroy(2);
        audioSource.PlayOneShot(smashSound, 2);
    }

    protected override void OnStart()
    {
        isSmashed = false;
        // Things that are missed go after 5 seconds.
        Owner.Destroy(5);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == SmashTags.Tool) SmahsItem();
    }
}
