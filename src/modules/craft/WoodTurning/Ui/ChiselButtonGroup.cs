/*
 * Pairs each button with a chisel from the table at wake, then keeps the highlight and the chisel
 * in use in step through SelectButton. Showing the bar selects the first chisel again.
 */
namespace Dawdle.Craft;

/// <summary>The bar of chisel buttons. Each child is a button whose first child shows the chisel.</summary>
sealed class ChiselButtonGroup : Component
{
    static readonly Color Dimmed = new(0.35f, 0.35f, 0.35f, 0.6f);

    public required Image[] cutterbtnHolders;
    public required Sprite selectedSprite;
    public required Sprite notSelectedSprite;
    public required ChiselTable chiselTabel;

    /// <summary>
    /// Filled in child order, so an index here is also the index of the button and of the chisel in
    /// the table.
    /// </summary>
    readonly List<(Image layoutImage, Template template)> chiselButtonDatas = [];

    public void SelectButton(int idx)
    {
        foreach (var (index, data) in chiselButtonDatas.Index()) data.layoutImage.Color = index == idx ? Color.White : Dimmed;
        foreach (var (index, frame) in cutterbtnHolders.Index()) frame.Sprite = index == idx ? selectedSprite : notSelectedSprite;
        SetChisel(chiselButtonDatas[idx].template);
    }

    /// <summary>
    /// Does nothing unless the game is in its TurningState.
    /// </summary>
    public void SetChisel(Template template) => (GameManager.Instance.GetState() as TurningState)?.ReplaceChisel(template);

    protected override void OnWake()
    {
        // Children beyond the table's count stay unwired.
        foreach (var (index, button) in Owner.Children.Take(chiselTabel.Count).Index())
        {
            var chisel = chiselTabel.GetChiselInfoAtIndex(index);
            button.Children[0].Need<Image>().Sprite = new(chisel.buttonTexture);
            button.Need<Button>().Clicked += () => SelectButton(index);
            chiselButtonDatas.Add((button.Need<Image>(), chisel.template));
        }
    }

    protected override void OnEnabled() => SelectButton(0);
}
