namespace Dawdle.Toys;

/// <summary>Works the board's buttons, which travel along their x axis, and rocks its gears.</summary>
sealed class PushBtnFidgetController : SwayReader
{
    public const string GearTag = "Gear";

    public float originalBtnPos;
    public float pressedBtnPos;
    public SceneObject? currentGear;

    protected override SceneObject? Dragged => currentGear;

    protected override void Press(SceneObject part)
    {
        if (part.Tag == ButtonTag) part.TweenLocalMoveX(pressedBtnPos, 0.2f).OnComplete(() => part.TweenLocalMoveX(originalBtnPos, 0.2f));
        if (part.Tag != GearTag) return;
        currentGear = part;
        StartDragging();
    }
}
