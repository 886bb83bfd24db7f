namespace Dawdle.Craft;

/// <summary>A node of a Bézier <see cref="Path"/>: its place and the two handles that leave it forwards and backwards.</summary>
sealed class PointNode
{
    public Vector3 position;
    public Vector3 controlA;
    public Vector3 controlB;
    public bool controlConstraintBreak;
    public bool fixedControlA;
    public bool fixedControlB;

    /// <summary>Handles <paramref name="d1"/> long forwards and <paramref name="d2"/> long backwards, along <paramref name="a"/> degrees.</summary>
    public PointNode(Vector3 p, float d1, float d2, float a)
    {
        var direction = new Vector3(Maths.Cos(a), Maths.Sin(a), 0);
        (position, controlA, controlB) = (p, direction * d1, -direction * d2);
    }
}
