/*
 * Measures the camera's view once, at start, and lays a kinematic box along each edge if Use is
 * set; a later change of screen or camera does not move them.
 */
namespace Dawdle.Shell;

/// <summary>Builds four 2D walls round what an orthographic camera sees, each shifted up by its own amount.</summary>
public abstract class ScreenWalls(float topShift, float bottomShift, float sideShift) : Component
{
    public float colliderThickness = 5;
    public bool Use;

    protected override void OnStart()
    {
        if (!Use) return;
        // OrthographicSize is half the height: size 5 on a 1080 by 1920 screen gives 10 by 5.625.
        var height = 2 * Camera.Main.OrthographicSize;
        var width = height * Screen.Width / Screen.Height;
        // The box is centred on its place: with height 10, shift 1 and thickness 5 it covers 3.5
        // to 8.5, so it reaches 1.5 into the view.
        AddWall("TopCollider", new(0, height / 2 + topShift), new(width, colliderThickness));
        AddWall("BottomCollider", new(0, -height / 2 + bottomShift), new(width, colliderThickness));
        AddWall("LeftCollider", new(-width / 2, sideShift), new(colliderThickness, height));
        AddWall("RightCollider", new(width / 2, sideShift), new(colliderThickness, height));
    }

    void AddWall(string name, Vector2 at, Vector2 size) =>
        new SceneObject(name, Owner) { Position = at.AtZ(), Tag = "WallCollider" }.With(new BoxCollider2D(size), new Body2D(BodyKind.Kinematic));
}

public sealed class ColBoundary() : ScreenWalls(1, 1, 1);

public sealed class ScreenColliders() : ScreenWalls(1.5f, 1, 2);
