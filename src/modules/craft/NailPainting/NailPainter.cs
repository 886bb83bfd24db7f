namespace Dawdle.Craft;

/// <summary>Keeps the brushes and the bottle in the picker's colour, changes hands without a reload, and wipes the nails on request.</summary>
sealed class NailPainter : ToysGameManager
{
    public Brush paintBrush = null!, paintBrush2 = null!;

    /// <summary>The picker's colour is the paint's; the other two follow it.</summary>
    public Image picker = null!, nob = null!, buttonselector = null!;

    public Material mat = null!;
    public float resetTime = 2;
    public List<PaintCanvas> inkreset = [];
    public Button ResetBtn = null!;

    public override void OnVariationSelection(int variationIndex) => SwitchToVariation(variationIndex);

    /// <summary>The reset button comes back two seconds after its time has run.</summary>
    public void ResetPosition(bool reset)
    {
        if (reset) After(resetTime + 2, () => ResetBtn.Interactable = true);
    }

    public void ResetPaint() => After(0.25f, () => inkreset.ForEach(canvas => canvas.Clear()));

    protected override void OnFrame() => paintBrush.Color = paintBrush2.Color = mat.Color = nob.Color = buttonselector.Color = picker.Color;
}

/// <summary>Puts a brush back in its place whenever it is shown.</summary>
sealed class NailPainterResetBrush : Component
{
    public float x, Y, Z;

    protected override void OnEnabled() => Owner.Position = new(x, Y, Z);
}
