namespace Dawdle.Puzzles;

/// <summary>One card of the memory table. Its two sides are printed on it, so turning it is all that shows or hides the picture.</summary>
sealed class _Card(MemoryCardModule module, int id, Model face) : Component
{
    const float TurnSeconds = 0.5f;
    const float FadePerSecond = 0.4f;

    /// <summary>How far a card the player has turned up stands off the cloth, so that its shadow shows it is in play.</summary>
    const float Lift = 0.14f;

    bool turning;
    float lift;

    public int ID => id;

    /// <summary>It drifts towards the table's gathering point.</summary>
    public bool LerpingTrue { get; set; }

    /// <summary>The face is up, or on its way up.</summary>
    public bool flipped { get; private set; } = true;

    public int SpriteID
    {
        get;
        set
        {
            field = value;
            face.Material = Materials.Pictured(module.GetSprite(value).Texture, roughness: 0.9f);
        }
    }

    public void CardBtn()
    {
        if (flipped || turning || !module.canClick()) return;
        Flip();
        After(TurnSeconds, () => module.cardClicked(SpriteID, id));
    }

    public void Flip()
    {
        (turning, flipped) = (true, !flipped);
        module.sounds.Play(Sounds.CardFlip);
        var from = flipped ? 0 : 180;
        var (low, high) = (lift, flipped ? Lift : 0);
        Owner.KillTweens();
        Tween.Value(0f, 180f, TurnSeconds, angle => Pose(from, angle, Maths.Lerp(low, high, angle / 180))).Linear().For(Owner).OnComplete(() => turning = false);
    }

    public void Vanish()
    {
        // The burst lasts no longer than the card takes to shrink, so that no stars are left hanging over the empty slot.
        var stars = Effects.Stars(0.9f);
        stars.Life = (0.35f, TurnSeconds);
        stars.PlayAt(Owner.Position + Vector3.Back * 0.3f);
        Owner.TweenScale(0, TurnSeconds);
    }

    public void Inactive() => Run(Fade());

    protected override void OnFrame()
    {
        if (LerpingTrue) Owner.Position = Owner.Position.XY.LerpTo(module.LerpingEnd, Maths.Clamp01(Clock.Delta)).AtZ();
    }

    protected override void OnPointerClicked()
    {
        if (!Ui.IsUnderPointer()) CardBtn();
    }

    IEnumerator<Wait> Fade()
    {
        Model[] parts = [Need<Model>(), .. Owner.Children.Select(print => print.Need<Model>())];
        foreach (var part in parts) part.Material = part.Material with { Blending = Blending.Alpha };
        for (var progress = 0f; progress < 1;)
        {
            progress = Maths.Clamp01(progress + Clock.Delta * FadePerSecond);
            foreach (var part in parts) part.Tint = Color.Lerp(part.Tint, Color.Clear, progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>It rises as it turns, to keep its edge out of the cloth.</summary>
    void Pose(float from, float angle, float raised)
    {
        lift = raised;
        Owner.Turned(0, from + angle, 0).At(Owner.LocalPosition with { Z = -0.55f * Maths.Sin(angle) - raised });
    }
}
