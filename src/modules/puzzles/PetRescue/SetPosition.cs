namespace Dawdle.Puzzles;

/// <summary>Stands a wall just beyond the left (−1) or right (1) edge of the screen.</summary>
sealed class SetPosition : Component
{
    public float side;

    protected override void OnStart() => Owner.Position = new(side * (Camera.Main.OrthographicSize * Camera.Main.Aspect + 0.5f), 0, Owner.Position.Z);
}
