namespace Quillane;

/// <summary>The bat gives it one sharp blow, and spin.</summary>
sealed class CricketBall : Ball
{
    public void AddTorque(Vector3 inDirection, float force)
    {
        Body.UsesGravity = true;
        Body.AddTorque(inDirection * force, ForceMode.Impulse);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _ForceModeLaunch = ForceMode.Impulse;
    }
}
