/*
 * Lets a finger drag one piece of litter at a time, by way of a static flag that the pieces share.
 * OnFrame follows the touch from grab to release, then tweens the piece back to where it started.
 * Meeting the bin's trigger ends this for good: targetReached shuts OnFrame off, and a tween
 * sequence drops the piece in before it is counted.
 */
namespace customscccc;

/// <summary>A piece of litter. Carried to the bin it drops in and counts; let go elsewhere it glides home.</summary>
sealed class DragSprite : Component
{
    public const string BinTag = "Target";

    static bool isAnyObjectBeingDragged;

    /// <summary>The bin's mouth and its bottom.</summary>
    public required SceneObject target1, target2;

    /// <summary>In seconds.</summary>
    public float target1MoveSpeed = 1, target2MoveSpeed = 1, scaleDuration = 1;

    Vector3 initialPosition;
    Vector2 offset;
    bool targetReached, isDragging;

    /// <summary>
    /// Static, so it outlives the scene: cleared here, lest a drag cut short block later grabs.
    /// </summary>
    protected override void OnStart() => (initialPosition, isAnyObjectBeingDragged) = (Owner.Position, false);

    protected override void OnFrame()
    {
        if (targetReached || Input.FirstTouch is not { } touch) return;
        var point = Camera.Main.ScreenToWorld(touch.Position).XY;
        if (touch.Phase == TouchPhase.Began && !isAnyObjectBeingDragged && Need<Collider2D>().Contains(point))
        {
            Owner.KillTweens();
            isAnyObjectBeingDragged = isDragging = true;
            // Keeps the grabbed spot under the finger instead of snapping the piece's centre to
            // it.
            offset = Owner.Position.XY - point;
            Mixer.PlayOneShot(Sounds.PaperRustle);
        }
        if (!isDragging) return;
        if (touch.Phase == TouchPhase.Moved) Owner.Position = (point + offset).AtZ(Owner.Position.Z);
        if (touch.IsDown) return;
        isAnyObjectBeingDragged = isDragging = false;
        Owner.TweenMove(initialPosition, 0.5f).Eased(Ease.OutQuad);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // No drag is required, so a piece that meets the bin while gliding home counts too.
        if (targetReached || other.Tag != BinTag) return;
        (targetReached, isAnyObjectBeingDragged) = (true, false);
        Owner.KillTweens();
        Tween.Sequence().Append(Owner.TweenMove(target1.Position, target1MoveSpeed)).AppendCallback(() => Mixer.PlayOneShot(Sounds.Thud))
            .Append(Owner.TweenMove(target2.Position, target2MoveSpeed).Eased(Ease.OutQuad)).Join(Owner.TweenScale(0, scaleDuration))
            .For(Owner).OnComplete(Dawdle.Craft.ChairCleaningHandler.instance.UpdateGarbagecount);
    }
}
