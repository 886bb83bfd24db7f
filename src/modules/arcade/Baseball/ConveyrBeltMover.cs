/*
 * Slides its object towards negative z each frame until EndZ, then puts it one Length behind
 * nextPlatform, so the platforms must be linked in a ring. Caught items hang under a spawned
 * holder, and replacing that holder at the jump removes them.
 */
namespace Dawdle.Arcade;

/// <summary>One platform of an endless belt. What lands on it rides along, and vanishes when the platform jumps back behind the next.</summary>
sealed class ConveyrBeltMover : Component
{
    public const string ItemTag = "targetItem";
    public const string CaughtTag = "Turtle";
    public const float Length = 10.27398f;
    const float EndZ = -10;

    public static float moveSpeed = 3;

    public SceneObject nextPlatform = null!;
    public required Template parentObj;
    public required SoundClip dropSFX;

    SceneObject currentParentObj = null!;
    int soundInex = 1;

    protected override void OnStart() => currentParentObj = parentObj.Spawn(Owner);

    protected override void OnFrame()
    {
        if (Owner.Position.Z > EndZ)
        {
            Owner.Position += Vector3.Back * moveSpeed * Clock.Delta;
            return;
        }

        Log.Error("YesRepositioned");
        Owner.Position = Owner.Position with { Z = nextPlatform.Position.Z + Length };
        currentParentObj.Destroy();
        currentParentObj = parentObj.Spawn(Owner);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var item = contact.Object;
        if (item.Tag != ItemTag) return;
        item.Get<BoxCollider>()?.Surface = null;
        // The new tag stops a later contact from catching the item again, and keeps CrateShelf
        // from clearing it.
        item.Tagged(CaughtTag).SetParent(currentParentObj);
        // Starting at 1 and refilled to 4, this sounds catches 1, 5, 9 and so on.
        if (soundInex-- > 1) return;
        item.Get<SoundSource>()?.PlayOneShot(dropSFX);
        soundInex = 4;
    }
}
