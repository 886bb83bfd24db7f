namespace Dawdle.Shell;

/// <summary>Makes one of several things under each tap that is clear of the screen's top and bottom.</summary>
public sealed class SpawnPrefabOnTouch : Component
{
    const float UpperLimit = 0.85f * Screen.Height;
    const float LowerLimit = 0.1f * Screen.Height;

    public required Template[] prefabs;
    public float spawnDistance = 10;

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { Phase: TouchPhase.Began, Position.Y: >= LowerLimit and <= UpperLimit } touch) return;
        Chance.Pick(prefabs).Spawn(Camera.Main.ScreenToWorld(touch.Position, spawnDistance), Quaternion.Identity);
    }
}
