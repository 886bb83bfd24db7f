namespace Dawdle.Toys;

/// <summary>Floats up, and at the top is made whole and sent in again from below, which hurries all of its kind a little.</summary>
abstract class RisingItem(float entryHeight, float topSpeed) : Component
{
    protected const float FirstSpeed = 20;

    const float ExitHeight = 1400;

    /// <summary>In world units a second, although the heights are local.</summary>
    protected abstract ref float SharedSpeed { get; }

    protected abstract void Restore();

    protected override void OnStart() => SharedSpeed = FirstSpeed;

    protected override void OnFrame()
    {
        if (Owner.LocalPosition.Y < ExitHeight)
        {
            Owner.Position += Vector3.Up * SharedSpeed * Clock.Delta;
            return;
        }
        Restore();
        Owner.Hidden().At(Owner.LocalPosition.X, entryHeight).SetActive(true);
        if (SharedSpeed < topSpeed) SharedSpeed++;
    }
}

sealed class BulbMoveScript() : RisingItem(-1600, 100)
{
    public static float moveSpeed = FirstSpeed;

    /// <summary>A bulb that lights rather than breaks.</summary>
    public bool isLightUp;

    protected override ref float SharedSpeed => ref moveSpeed;

    public static void SetBroken(SceneObject bulb, bool broken)
    {
        for (var child = 0; child < 3; child++) bulb.Children[child].SetActive(child == 2 == broken);
    }

    protected override void Restore()
    {
        if (isLightUp) Owner.Children[1].SetActive(false);
        else SetBroken(Owner, false);
    }
}

sealed class BaloonMoveUp() : RisingItem(-1500, 60)
{
    public static float moveSpeed = FirstSpeed;

    /// <summary>The rag that falls when it bursts.</summary>
    public required Template piece;

    protected override ref float SharedSpeed => ref moveSpeed;

    protected override void Restore() => Owner.Children[0].SetActive(true);
}
