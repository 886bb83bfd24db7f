namespace Dawdle.Arcade;

/// <summary>Launches a ball along its own forward axis at every press. Each launch also renews the surface of its sphere collider.</summary>
sealed class BallThrower : Component
{
    public float throwForce = 600;
    public float upwardForce = 200;
    public float bounciness = 0.6f;
    public required Template baseBall;
    public required SceneObject spawnPoint;
    public Action? Launched;

    Surface? ballMat;

    public void ThrowBall()
    {
        var ball = baseBall.Spawn(spawnPoint.Position, spawnPoint.Rotation);
        ThrownBalls.Keep(ball);
        var rb = ball.Need<Body>();
        if (Get<SphereCollider>() is { } sphere) sphere.Surface = ballMat = new(bounce: bounciness) { BounceCombine = Combine.Multiply };
        rb.Halt();
        rb.AddForce(Owner.Forward * throwForce + Vector3.Up * upwardForce);
        Launched?.Invoke();
    }

    /// <summary>Lasts until the next launch.</summary>
    public void SetBounce(float value) => ballMat?.Bounce = Maths.Clamp01(value);

    protected override void OnFrame()
    {
        if (Input.MousePressed) ThrowBall();
    }
}
