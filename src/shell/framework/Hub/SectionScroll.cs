namespace Dawdle.Shell;

/// <summary>
/// Sizes the hub's list to the rows that are shown, and keeps it in step with the scrollbar. The bar's travel is stretched
/// section by section, so that the tabs' fixed values land on the first rows of their sections however many modules each holds.
/// </summary>
sealed class SectionScroll(ScrollView view, Scrollbar bar, List<SceneObject> rows) : Component
{
    public const float RowPitch = 510;
    public const float TopPadding = 12;

    const float BottomPadding = 60;

    readonly float[] values = [.. MainSceneHandler.SectionValues, 0];
    readonly float[] depths = new float[4];
    float seenValue = float.NaN;
    float seenDepth;

    float Depth => view.Content.Position.Y;

    protected override void OnLateFrame()
    {
        FitRows();
        if (bar.Value != seenValue && depths[^1] > 0) view.Normalized = new(0, 1 - DepthAt(bar.Value) / depths[^1]);
        else if (MathF.Abs(Depth - seenDepth) > 0.1f) bar.Value = ValueAt(Depth);
        (seenValue, seenDepth) = (bar.Value, Depth);
    }

    void FitRows()
    {
        var shown = rows.FindLastIndex(static row => row.ActiveSelf) + 1;
        var height = shown * RowPitch + TopPadding + BottomPadding;
        view.Content.Size = view.Content.Size with { Y = height };
        bar.Span = view.Box.Rect.Height / height;

        var range = MathF.Max(0, height - view.Box.Rect.Height);
        var (workshop, games) = ModuleShelf.Sections;
        depths[1] = shown == rows.Count ? MathF.Min(range, workshop / 2 * RowPitch) : range * (1 - values[1]);
        depths[2] = shown == rows.Count ? MathF.Min(range, games / 2 * RowPitch) : range * (1 - values[2]);
        depths[3] = range;
        if (Depth > range + view.Box.Rect.Height) view.Normalized = Vector2.One;
    }

    float DepthAt(float value)
    {
        var section = value > values[1] ? 0 : value > values[2] ? 1 : 2;
        return Maths.Lerp(depths[section], depths[section + 1], Maths.InverseLerp(values[section], values[section + 1], value));
    }

    float ValueAt(float depth)
    {
        var section = depth <= 0 || depth < depths[1] ? 0 : depth < depths[2] ? 1 : 2;
        return Maths.Lerp(values[section], values[section + 1], Maths.InverseLerp(depths[section], depths[section + 1], depth));
    }
}
