namespace Dawdle.Kit;

/// <summary>A modal card. It counts its own frames, so it also pops in while the game is paused or held.</summary>
public sealed class Dialog(SceneObject card, Text title, Group fade) : Component
{
    const float PopSeconds = 0.28f;
    const float FirstScale = 0.8f;
    const float Overshoot = 1.7f;

    float progress;

    /// <summary>What the dialog's contents go on.</summary>
    public SceneObject Card => card;

    public Text Title => title;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    /// <summary>Adds a round button on the card's corner, which closes the dialog unless given something else to do.</summary>
    public Button CloseButton(Action? click = null) => card.RoundButton(Icons.Close, click ?? Close, size: 96).Place(Anchor.TopRight, -28, -28).Named("Close");

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame()
    {
        if (progress < 1) Show(MathF.Min(1, progress + Clock.RealDelta / PopSeconds));
    }

    void Show(float share)
    {
        progress = share;
        var left = share - 1;
        card.LocalScale = new(1 + (1 - FirstScale) * left * left * ((Overshoot + 1) * left + Overshoot));
        fade.Alpha = Maths.Clamp01(0.2f + share * 2);
    }
}
