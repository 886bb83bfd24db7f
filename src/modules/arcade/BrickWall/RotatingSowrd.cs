namespace Dawdle.Arcade;

/// <summary>Knocks out the bricks that it touches; as it leaves a block the rest come down, and the block scores.</summary>
sealed class RotatingSowrd : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BrickWallParent.BrickTag) Loosen(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != BrickWallParent.BlockTag) return;
        var bricks = other.Owner.Children;
        if (bricks.Count > 0) Mixer.PlayOneShot(Sounds.Tumble, 0.8f, Chance.Range(0.9f, 1.1f));
        while (bricks.Count > 0) Loosen(bricks[0]);
        BrickWallManager.instance.UpdateScore();
    }

    static void Loosen(SceneObject brick)
    {
        if (brick.Parent is null) return;
        brick.SetParent(null);
        brick.Need<BoxCollider>().IsTrigger = false;
        brick.Need<Body>().IsKinematic = false;
        brick.Add<FallingBrick>();
    }
}
