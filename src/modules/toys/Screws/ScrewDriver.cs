namespace Dawdle.Toys;

/// <summary>Keeps the screwdriver over the board, and at its hovering depth while it is not in a screw.</summary>
sealed class ScrewDriver : Component
{
    public const string Tag = "toy";
    public const float Hover = -0.49f;

    public static readonly Bounds Area = new(new(-2, 0, Hover), new(2, 4, Hover));

    public float Pos = -0.6f, Pos2 = Hover;
    public required ScrewTighter ST;

    /// <summary>It sits in a screw.</summary>
    public bool ScrewRotator;

    protected override void OnFrame()
    {
        var at = Owner.Position;
        var inside = Vector2.Clamp(at.XY, Area.Min.XY, Area.Max.XY);
        if (inside != at.XY) ST.ScrewAudio.Enabled = false;
        Owner.Position = inside.AtZ(ScrewRotator ? at.Z : MathF.Max(MathF.Min(at.Z, Pos), Pos2));
    }
}
