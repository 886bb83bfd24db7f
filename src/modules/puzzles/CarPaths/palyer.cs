#pragma warning disable CS8981 // An established lower-case name.

namespace Dawdle.Puzzles;

/// <summary>Records a path for whichever car's <see cref="PositionMarker"/> the pointer last crossed, without driving it.</summary>
sealed class palyer : DrawnPath
{
    public SceneObject? mycar;

    protected override void OnLateFrame()
    {
        if (!Input.MouseHeld || Physics.Pick(Input.MousePosition) is not { } hit) return;
        if (hit.Tag == "Car1Pos" && hit.Object.Get<PositionMarker>() is { } marker)
        {
            (mycar, lineRenderer1) = (marker.thisCar, marker.thisLineRenderer);
            ClearPath(mycar.Position);
        }
        else if (hit.Tag == "Ground" && mycar is not null)
        {
            Update1(hit.Point);
        }
    }
}

/// <summary>Says which car and line a start marker belongs to.</summary>
sealed class PositionMarker : Component
{
    public SceneObject thisCar = null!;
    public Line thisLineRenderer = null!;
}
