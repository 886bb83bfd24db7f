namespace Dawdle.Toys;

/// <summary>Answers the moment its bubble gives: the board dips under the finger and a ring of air puffs out.</summary>
sealed class PopItFlex(SceneObject board) : Component
{
    Model bubble = null!;
    bool wasDented;

    public Action? Popped { get; init; }

    protected override void OnWake() => bubble = Need<Model>();

    protected override void OnLateFrame()
    {
        var isDented = bubble.GetBlendWeight(0) > 0;
        if (isDented && !wasDented) Flex();
        wasDented = isDented;
    }

    void Flex()
    {
        // The holder takes the dip, which leaves the board's own rotation to its rules.
        var holder = board.Parent!;
        var at = holder.PointToLocal(Owner.Position);
        holder.KillTweens();
        Tween.Sequence().For(holder)
            .Append(holder.TweenLocalRotate(new Vector3(at.Y, -at.X, 0) * 0.9f, 0.06f))
            .Append(holder.TweenLocalRotate(Vector3.Zero, 0.3f).Eased(Ease.OutBack));
        var ring = Effects.Ripple(0.7f).Aimed(Vector3.Back);
        (ring.Life, ring.LaterBursts) = (0.3f, []);
        ring.PlayAt(Owner.Position + Vector3.Back * 0.4f);

        // Bubbles higher up the board pop a little higher.
        board.Get<SoundSource>()?.Pitch = 1 + at.Y * 0.05f + Chance.Range(-0.04f, 0.04f);
        Popped?.Invoke();
    }
}
