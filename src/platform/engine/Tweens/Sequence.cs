namespace Dawdle.Engine;

/// <summary>
/// Tweens and calls on one time line, made by <see cref="Tween.Sequence"/>. Give a tween its options before adding it.
/// Steps whose target is gone are skipped. To kill a sequence by an object, chain <see cref="TweenOptions.For"/> on it.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(Tween Tween, float Start)> steps = [];
    float lastStart;
    float shownTime;

    internal Sequence() : base(null, null, 0) => Ease = Ease.Linear;

    internal override SceneObject? Anchor => base.Anchor ?? steps.Select(step => step.Tween.Anchor).FirstOrDefault(anchor => anchor is not null);

    internal override bool HasLostTarget => base.HasLostTarget || (LoopCount == Forever && steps.Exists(static step => step.Tween.HasLostTarget));

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays together with the step that was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Delay(seconds));

    public Sequence AppendCallback(Action call) => Append(Delay(0, call));

    public Sequence InsertCallback(float atSeconds, Action call) => Insert(atSeconds, Delay(0, call));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (tween.LoopCount == Forever) throw new ArgumentException("A step of a sequence cannot loop for ever: loop the sequence.", nameof(tween));
        tween.Parent = this;
        tween.ResolveSpeed();
        var start = atSeconds + tween.DelaySeconds;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (tween, start));
        Duration = MathF.Max(Duration, start + (float)tween.Length);
        return this;
    }

    private protected override void Apply(float progress, int lapsBefore)
    {
        var time = Maths.Clamp01(progress) * Duration;
        var backwards = time < shownTime;
        shownTime = time;
        for (var i = 0; i < steps.Count && !IsKilled && shownTime == time; i++)
        {
            var (tween, start) = steps[backwards ? steps.Count - 1 - i : i];
            if (!tween.IsAlive) continue;
            var own = time - start;
            if (own < -Scheduler.Tolerance) tween.Reset();
            else if (!tween.IsComplete || own < tween.Length - Scheduler.Tolerance) tween.Seek(progress >= 1 ? tween.Length : own);
        }
    }

    private protected override void ShowStart()
    {
        shownTime = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Tween.IsAlive) steps[i].Tween.Reset();
        }
    }

    private protected override void OnLoopRestart() => ShowStart();

    private protected override void OnKilled()
    {
        foreach (var step in steps) step.Tween.Kill();
    }
}
