/*
 * Raises its owner every frame until it reaches the ceiling, meets a collider tagged waterBubble
 * or is burst through BlasBubble.
 */
namespace Dawdle.Toys;

/// <summary>A bubble that rises until it is burst. Its first child is the burst.</summary>
sealed class WaterBubble : Component
{
    const float Ceiling = 12;

    public float moveSpeed;

    public void BlasBubble()
    {
        moveSpeed = 0;
        Owner.Children[0].SetActive(true);
        Need<Drawable>().Enabled = false;
        Need<BoxCollider>().Enabled = false;
        Need<SoundSource>().Play();
        // The bubble is already hidden and untouchable; the delay gives its burst and sound time
        // to play.
        Owner.Destroy(0.7f);
    }

    protected override void OnFrame()
    {
        if (Owner.Position.Y >= Ceiling) Owner.Destroy();
        else if (moveSpeed != 0) Owner.Position += Vector3.Up * (moveSpeed * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "waterBubble") Owner.Destroy();
    }
}
