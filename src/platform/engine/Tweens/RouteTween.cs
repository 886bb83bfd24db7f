namespace Dawdle.Engine;

/// <summary>A way from a start that is known: its length, and how to show a point of it from 0 to 1.</summary>
readonly record struct Route(float Length, Action<float> Show);

/// <summary>A tween whose way is not a straight line. The way is planned when the tween begins; the planner is told whether its goal is relative.</summary>
sealed class RouteTween(object target, string value, float seconds, Func<bool, Route> plan) : Tween(target, value, seconds)
{
    Route route;

    private protected override void Prepare() => route = plan(IsRelative);

    private protected override float Distance() => plan(IsRelative).Length;

    private protected override void Apply(float progress, int lapsBefore) => route.Show(progress + lapsBefore);
}
