/*
 * Moves each piece of a strip on its own, with no manager: OnFrame asks the subclass whether the
 * limit is still ahead, then either slides the piece or calls Jump. Subclasses supply the limit,
 * the velocity and the landing place. Some land relative to a neighbouring piece, which keeps the
 * strip closed, and others at a fixed spot.
 */
namespace Dawdle.Shell;

/// <summary>A piece of an endless strip: it slides until it is past its limit, and in the next frame jumps to the other end.</summary>
public abstract class WrappingSegment : Component
{
    /// <summary>
    /// Velocity must lead towards this limit and Jump must land before it; otherwise the piece
    /// would slide for ever or jump in every frame.
    /// </summary>
    protected abstract bool IsBeforeLimit { get; }

    /// <summary>In its parent's units a second.</summary>
    protected abstract Vector3 Velocity { get; }

    protected Vector3 Place
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    protected abstract void Jump();

    protected override void OnFrame()
    {
        // The limit is tested before the step, so a piece can overrun it by up to one frame's
        // travel, 0.1 at speed 5 and 0.02 seconds.
        if (IsBeforeLimit) Place += Velocity * Clock.Delta;
        else Jump();
    }
}

/// <summary>A belt that comes towards the viewer, and loses what it carried when it jumps.</summary>
public sealed class BellMover : WrappingSegment
{
    public float speed = 5;
    public SceneObject targetPlatform = null!;

    protected override bool IsBeforeLimit => Place.Z > -20;
    protected override Vector3 Velocity => Vector3.Back * speed;

    protected override void Jump()
    {
        Place = new(targetPlatform.LocalPosition.X, Place.Y, targetPlatform.LocalPosition.Y + 90);
        foreach (var child in Owner.Children) child.Destroy();
    }
}

public sealed class BeltMove : WrappingSegment
{
    public float speed = 5;
    public SceneObject targetPlatform = null!;

    protected override bool IsBeforeLimit => Place.X < 40;
    protected override Vector3 Velocity => Vector3.Right * speed;

    /// <summary>
    /// Measuring from the neighbour instead of a fixed x keeps the overrun from opening a gap; y
    /// and z are left as they were.
    /// </summary>
    protected override void Jump() => Place = Place with { X = targetPlatform.LocalPosition.X - 50.7f };
}

public sealed class PanaflexMove : WrappingSegment
{
    public float moveSpeed = 10;
    public SceneObject nextPlatform = null!;
    public float thresholdVal;
    public float xFactor;

    protected override bool IsBeforeLimit => Place.X > thresholdVal;
    protected override Vector3 Velocity => Vector3.Left * moveSpeed;

    /// <summary>
    /// Height and depth are fixed here, so a piece laid elsewhere moves to y -1.61 and z 0 at its
    /// first jump.
    /// </summary>
    protected override void Jump() => Place = new(nextPlatform.LocalPosition.X + xFactor, -1.61f, 0);
}

public sealed class CloudController : WrappingSegment
{
    public float speed;
    /// <summary>
    /// Must be below 23, where Jump lands.
    /// </summary>
    public float threshold;

    protected override bool IsBeforeLimit => Place.X > threshold;
    protected override Vector3 Velocity => Vector3.Left * speed;

    protected override void Jump() => Place = new(23, 0, 0);
}

public sealed class UIAnimate : WrappingSegment
{
    /// <summary>
    /// Static, so one change alters the speed of all these images together.
    /// </summary>
    public static float moveSpeed = 50;

    public SceneObject nextImage = null!;

    protected override bool IsBeforeLimit => Place.X < 345;
    protected override Vector3 Velocity => Vector3.Right * moveSpeed;

    /// <summary>
    /// With the neighbour at 5, the image lands at -335.
    /// </summary>
    protected override void Jump() => Place = Place with { X = nextImage.LocalPosition.X - 340 };
}

public sealed class HeartbeatMove : WrappingSegment
{
    public float speed;

    /// <summary>
    /// The limit and the jump use the Box's position while the slide changes LocalPosition, so the
    /// one has to follow the other.
    /// </summary>
    protected override bool IsBeforeLimit => Need<Box>().Position.X > -990;
    protected override Vector3 Velocity => Vector3.Left * speed;

    protected override void Jump() => Need<Box>().Position = new(910, 10);
}
