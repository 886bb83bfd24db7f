/*
 * Copies the last entry of the touch list into properties on each frame, for other code to read
 * through the static instance. That instance is null until OnStart has run.
 */
namespace Quillane;

/// <summary>Remembers where the last finger was and what it was doing.</summary>
sealed class InputManager : Component
{
    public enum InputState { POINTER_DOWN, POINTER_MOVING, POINTER_UP, WAITING_FOR_INPUT }

    static InputManager myInstance = null!;

    public static InputManager Instance => myInstance;

    public InputState pInputState { get; set; } = InputState.WAITING_FOR_INPUT;
    public Vector3 pInputWorldPos { get; private set; }
    public Vector3 pInputScreenPos { get; private set; }
    public Vector3 pInputViewPort { get; private set; }

    protected override void OnStart() => myInstance = this;

    protected override void OnFrame()
    {
        // With no touches, position and state keep their last values, so POINTER_UP stays until a
        // new touch or until a caller sets pInputState.
        if (Input.Touches is not [.., var touch]) return;
        pInputScreenPos = touch.Position.AtZ();
        pInputWorldPos = Camera.Main.ScreenToWorld(pInputScreenPos);
        pInputViewPort = Camera.Main.ScreenToViewport(pInputScreenPos);
        pInputState = touch switch
        {
            { IsDown: false } => InputState.POINTER_UP,
            { Phase: TouchPhase.Began } => InputState.POINTER_DOWN,
            _ => InputState.POINTER_MOVING,
        };
    }
}
