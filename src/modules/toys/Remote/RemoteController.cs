/*
 * Sorts each press by the part's tag: a key dips, the stick starts a drag, the big button swells
 * and the tray opens. A release anywhere returns the big button and the tray to rest, whichever
 * part was pressed.
 */
namespace Dawdle.Toys;

/// <summary>Works the remote's buttons, stick, big button and battery tray.</summary>
sealed class RemoteController : SwayReader
{
    public const string JoystickTag = "RemoteJoystick";
    public const string BigButtonTag = "RemoteBtnBig";
    public const string TrayTag = "RemoteTray";

    public float originalPos;
    public float pressedPos;
    public required SceneObject joystickObject;
    public required SceneObject remoteBtnBig;
    public required SceneObject tray;

    protected override SceneObject Dragged => joystickObject;

    protected override void Press(SceneObject part)
    {
        switch (part.Tag)
        {
            case ButtonTag:
                // The way back is chained to the end of the way down, so a key rises after half a
                // second even if it is still held.
                part.TweenLocalMoveY(pressedPos, 0.5f).OnComplete(() => part.TweenLocalMoveY(originalPos, 0.5f));
                break;
            case JoystickTag:
                StartDragging();
                break;
            case BigButtonTag:
                part.TweenScale(1.2f, 0.2f).Linear();
                break;
            case TrayTag:
                part.Need<Model>().SetBlendWeight(0, 100);
                break;
        }
    }

    protected override void Release()
    {
        remoteBtnBig.TweenScale(1, 0.2f).Linear();
        tray.Need<Model>().SetBlendWeight(0, 0);
    }
}
