namespace Dawdle.Craft;

/// <summary>The spinning log, kept as the half of its long section that lies below the axis.</summary>
sealed partial class Wood : Component
{
    /// <summary>With less profile than this left, the toy is over.</summary>
    const float LeastArea = 2;

    /// <summary>Half the length, and the radius.</summary>
    public Vector2 Size = new(2, 1);

    /// <summary>In local space, from the left end of the axis along the bottom to the right end; x never decreases.</summary>
    public readonly List<Vector2> contour = [];

    public float totalWoodArea;
    public float remainingWoodArea;

    readonly List<Vector2> all_contour = [];

    public static float CalculateArea(List<Vector2> contourPoints)
    {
        var sum = 0f;
        for (var i = 0; i < contourPoints.Count; i++) sum += Expantions.Cross(contourPoints[i], contourPoints[(i + 1) % contourPoints.Count]);
        return MathF.Abs(sum) / 2;
    }

    /// <summary>Takes a tool's clockwise world outline, which it edits, out of the log. True when the profile changed.</summary>
    public bool CutContour(List<Vector2> contour_cut)
    {
        if (remainingWoodArea < LeastArea)
        {
            Run(Find.The<GameUIManager>().RestartSceneAfterConfettis());
            return false;
        }
        GetAllContour();
        if (!BoundingBox.Of(all_contour).Overlap(BoundingBox.Of(contour_cut)) || !_cut(contour_cut)) return false;
        Create3D();
        remainingWoodArea = CalculateArea(contour_tmp);
        DisplayRemainingWood();
        return true;
    }

    protected override void OnWake()
    {
        ContourWoodReset();
        totalWoodArea = remainingWoodArea = CalculateArea(contour);
        Create3D();
    }

    void ContourWoodReset()
    {
        contour.Clear();
        contour.AddRange(new(-Size.X, 0), -Size, new(Size.X, -Size.Y), new(Size.X, 0));
    }

    void GetAllContour()
    {
        all_contour.Clear();
        foreach (var point in contour) all_contour.Add(point + Owner.Position.XY);
        if (Expantions.HasСlockwise(all_contour)) all_contour.Reverse();
    }

    void DisplayRemainingWood() => Log.Info(FormattableString.Invariant($"Remaining Wood: {remainingWoodArea} units ({remainingWoodArea / totalWoodArea * 100:F2}%)"));
}
