namespace Dawdle.Craft;

/// <summary>The bar of paints, which starts on the first each time it is shown.</summary>
sealed class ColorPaintButtonGroup : Component
{
    public required ColorTable colorTable;

    public void SelectButton(int idx) => SetColor(colorTable.GetColorInfo(idx).color);

    public void SetColor(Color color) => (GameManager.Instance.GetState() as ColorPaintingState)?.ChangePainterColor(color);

    protected override void OnEnabled()
    {
        Owner.GetBelow<Choice>()?.Selected = 0;
        SelectButton(0);
    }
}
