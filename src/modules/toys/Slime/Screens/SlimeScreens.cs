namespace Dawdle.Toys;

/// <summary>Shows the panel that belongs to the main screen's state.</summary>
sealed class SlimeScreens(UIMain main) : Component
{
    public required SceneObject Splash { get; init; }
    public required SceneObject Menu { get; init; }
    public required UISimulator List { get; init; }
    public required SceneObject Creator { get; init; }
    public required SceneObject Colouring { get; init; }
    public required SceneObject Ambient { get; init; }

    /// <summary>It shows only with the list, since a slime bought on another screen would not be applied.</summary>
    public required SceneObject VariationRow { get; init; }

    protected override void OnLateFrame()
    {
        var state = main.m_state;
        Menu.SetActive(state == UI_STATE.MAIN && !Splash.ActiveSelf);
        List.Owner.SetActive(state == UI_STATE.SIMULATOR);
        VariationRow.SetActive(state == UI_STATE.SIMULATOR);
        Creator.SetActive(state is UI_STATE.CREATE or UI_STATE.DIALOG);
        Colouring.SetActive(state == UI_STATE.ASMR);
        Ambient.SetActive(state == UI_STATE.SOUND);
        if (state == UI_STATE.SIMULATOR && List.m_contentsList.Count == 0) List.loadCell();
    }
}
