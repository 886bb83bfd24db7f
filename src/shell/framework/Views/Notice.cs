namespace Dawdle.Shell;

/// <summary>A line of white text on an ink pill, which touches pass through.</summary>
static class Notice
{
    public static SceneObject On(SceneObject parent, string text)
    {
        var pill = parent.Pill(0, 92, Palette.Ink);
        pill.Label(text, 40, Color.White, FontWeight.SemiBold);
        return pill.With(new StackLayout { FitsWidth = true, Padding = new(44, 0) }, new Appearing()).Hidden();
    }
}
