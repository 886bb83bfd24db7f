namespace Dawdle.Arcade;

/// <summary>Marks a ball that a thrower made. Once grabbed it is active, and cannot be grabbed again.</summary>
class ShotBall : Component
{
    public bool isActive { get; private set; }

    public void ChangeActive() => isActive = true;
}
