/*
 * Each press flips one flag and sends the top and the nib to their matching heights together. The
 * rest heights are read from the parts at start, so both must be posed with the nib in before
 * then.
 */
namespace Dawdle.Toys;

/// <summary>The click mechanism: each press sends the nib out or brings it back.</summary>
sealed class PenController : Component
{
    public required SceneObject penTop;
    public required SceneObject penNib;
    public float pressInValues;
    public float nibOutValue;
    float pressOutValue;
    float nibInValue;
    bool isPressed;

    public void PressPenTop()
    {
        isPressed = !isPressed;
        penTop.TweenLocalMoveY(isPressed ? pressInValues : pressOutValue, 0.1f).Eased(Ease.InOutElastic);
        penNib.TweenLocalMoveY(isPressed ? nibOutValue : nibInValue, 0.1f).Eased(Ease.InOutElastic);
    }

    protected override void OnStart() => (pressOutValue, nibInValue) = (penTop.LocalPosition.Y, penNib.LocalPosition.Y);
}
