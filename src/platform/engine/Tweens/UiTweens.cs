/*
 * Builds tweens of UI values from a target, a value's name, a getter and a setter. Straight
 * changes use Tween<T>, which takes its start from the getter and writes each step through the
 * setter. Jumps and typed text use a RouteTween instead, whose function reads the present state
 * and gives back the steps. Position tweens name the box's owner as their target, while the size
 * tween names the box itself.
 */
namespace Dawdle.Engine;

/// <summary>Tweens of images, texts, groups, boxes and controls. Chain <see cref="TweenOptions.RealTime"/> on those that play under a pause.</summary>
public static class UiTweens
{
    public static Tween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        new(graphic, "color", () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween<float> TweenFade(this Graphic graphic, float to, float seconds) =>
        new(graphic, "alpha", () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween<float> TweenFade(this Group group, float to, float seconds) =>
        new(group, "alpha", () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween<float> TweenFill(this Image image, float to, float seconds) =>
        new(image, "fill", () => image.Fill, value => image.Fill = value, to, seconds);

    public static Tween<float> TweenValue(this Slider slider, float to, float seconds) =>
        new(slider, "value", () => slider.Value, value => slider.Value = value, to, seconds);

    /// <summary>To a place given as <see cref="ScrollView.Normalized"/>.</summary>
    public static Tween<Vector2> TweenScroll(this ScrollView view, Vector2 to, float seconds) =>
        new(view, "scroll", () => view.Normalized, value => view.Normalized = value, to, seconds);

    public static Tween<Vector2> TweenSize(this Box box, Vector2 to, float seconds) => new(box, "size", () => box.Size, value => box.Size = value, to, seconds);

    /// <summary>Tweens the anchored position.</summary>
    public static Tween<Vector2> TweenPosition(this Box box, Vector2 to, float seconds) =>
        new(box.Owner, "position", () => box.Position, value => box.Position = value, to, seconds);

    /// <summary>
    /// Rereads the position at each write and replaces X alone, so a change made to Y meanwhile, by
    /// TweenPositionY for one, is kept.
    /// </summary>
    public static Tween<float> TweenPositionX(this Box box, float to, float seconds) =>
        new(box.Owner, "position x", () => box.Position.X, value => box.Position = box.Position with { X = value }, to, seconds);

    public static Tween<float> TweenPositionY(this Box box, float to, float seconds) =>
        new(box.Owner, "position y", () => box.Position.Y, value => box.Position = box.Position with { Y = value }, to, seconds);

    /// <summary>Hops to an anchored position. Linear unless eased.</summary>
    public static Tween TweenJump(this Box box, Vector2 to, float height, int jumps, float seconds) => new RouteTween(box.Owner, "position", seconds,
        relative => PathTweens.Jump(box.Position.AtZ(), to.AtZ(), relative, height, jumps, value => box.Position = value.XY)).Linear();

    /// <summary>Types new text over the old, a character at a time. With <paramref name="scrambleDigits"/>, random digits fill what is still to come.</summary>
    public static Tween TweenText(this Text text, string to, float seconds, bool scrambleDigits = false) => new RouteTween(text, "text", seconds, relative =>
    {
        // A relative tween keeps the present text and types after it; otherwise the present text
        // is what gets typed over.
        var (kept, old) = relative ? (text.Value, "") : ("", text.Value);
        return new(to.Length, t =>
        {
            // Clamped so that an overshooting time cannot push the slices out of range. Halfway
            // through 5 characters, 2 are typed.
            var typed = (int)(Maths.Clamp01(t) * to.Length);
            var rest = scrambleDigits ? RandomDigits(to.Length - typed) : old[Math.Min(typed, old.Length)..];
            // At the end the new text is set whole. "Hello" typed over "Goodbye" shows "Heodbye"
            // halfway, and would otherwise finish as "Helloye".
            text.Value = kept + (t >= 1 ? to : to[..typed] + rest);
        });
    });

    /// <summary>
    /// Draws afresh at each call, so waiting digits keep changing. A count of 0 gives an empty
    /// string.
    /// </summary>
    static string RandomDigits(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => Chance.Range(0, 10)));
}
