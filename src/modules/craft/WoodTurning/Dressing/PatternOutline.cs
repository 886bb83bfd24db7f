namespace Dawdle.Craft;

/// <summary>Draws a line round the level's pattern each time its silhouette is shown.</summary>
sealed class PatternOutline : Component
{
    protected override void OnEnabled()
    {
        var profile = PatternShape.Current?.TransformedPoints ?? [];
        Need<Line>().SetPoints([.. profile.Select(point => point.AtZ()), .. profile.Reverse().Select(point => new Vector3(point.X, -point.Y, 0))]);
    }
}
