/*
 * Turns a press on the screen into an action on the cube. OnFrame casts a ray for each layer mask
 * and hands the object it hits to PushButton, Flip or TiltDial, which decide by name whether it
 * concerns them. The scene sets the masks and sounds, and CubeFaces fills in the animators, switch
 * states and dial, all of which must be there before the first press.
 */
namespace Dawdle.Toys;

/// <summary>Reads presses on the fidget cube's five buttons, its flip switch and the tilt buttons of its dial.</summary>
sealed class CubeRotate : Component
{
    public const string OffName = "flip_switch_Off";
    public const string OnName = "flip_switch_On";

    /// <summary>The state that each of the buttons named "1" to "5" plays.</summary>
    public static readonly IReadOnlyList<string> ButtonStates =
        ["CubeRotateButton", "cubeRotateButton2", "CubeRotateButton3", "CubeRotateButton4", "CubeRotateButton5"];

    /// <summary>The layers of the push buttons; of the switch while off and the tilt buttons; and of the switch while on.</summary>
    public int mask1, mask7, mask8;

    public bool interactable = true;
    public Animator ButtonAnimation1 = null!, ButtonAnimation2 = null!, ButtonAnimation3 = null!, ButtonAnimation4 = null!, ButtonAnimation5 = null!;
    public SceneObject SwitchOn = null!, SwitchOff = null!;
    public Dial L = null!;
    public SoundSource RotatingSound = null!;
    public SoundSource As = null!;
    public BoxCollider[] TiltButtons = [];

    Camera cam = null!;

    /// <summary>
    /// Levels the disc and returns it to angle 0, but keeps the tilt's Y.
    /// </summary>
    public void ResetRotation() => (L.Tilt, L.Angle) = (L.Tilt with { X = 0, Z = 0 }, 0);

    public void ChangeXValue(float Value) => L.Tilt = L.Tilt with { X = Value };

    public void ChangeZValue(float Value) => L.Tilt = L.Tilt with { Z = Value };

    public void FalseAllCollider() => After(0.1f, () => Array.ForEach(TiltButtons, button => button.Enabled = false));

    public void PlayRotateSound() => RotatingSound.Play();

    public void PlayRotateSoundStop() => RotatingSound.Stop();

    protected override void OnStart()
    {
        Input.MultiTouch = false;
        Vibration.Init();
        cam = Camera.Main;
        RenderSettings.ShadowDistance = 30;
    }

    protected override void OnFrame()
    {
        if (!Input.MousePressed || !interactable) return;
        PushButton(Under(mask1)?.Name);
        // Flipping to on activates the very object that the next line's ray looks for. Only the
        // colliders switched off by GuardSwitch keep one press from flipping the switch on and
        // straight off again.
        if (Under(mask7)?.Name == OffName) Flip(SwitchOff, SwitchOn, 0.1f);
        if (Under(mask8)?.Name == OnName) Flip(SwitchOn, SwitchOff, 0.3f);
        // This ray can also hit the off lever or the cube's body; TiltDial ignores both, as
        // neither has a parent with a Dial.
        if (Under(mask7) is { } button) TiltDial(button);
    }

    SceneObject? Under(int mask) => Physics.Raycast(cam.RayThrough(Input.MousePosition), 100, mask)?.Object;

    void PushButton(string? name)
    {
        // The pattern takes exactly one character, so null, "Cube" and "10" all drop out. For "3"
        // the index is '3' - '1' = 2, which picks ButtonAnimation3 and its state.
        if (name is not [>= '1' and <= '5']) return;
        Animator[] animators = [ButtonAnimation1, ButtonAnimation2, ButtonAnimation3, ButtonAnimation4, ButtonAnimation5];
        var index = name[0] - '1';
        animators[index].Play(ButtonStates[index]);
        As.Play();
    }

    void Flip(SceneObject from, SceneObject to, float guardSeconds)
    {
        from.SetActive(false);
        to.SetActive(true);
        As.Play();
        Run(GuardSwitch(guardSeconds));
    }

    /// <summary>Keeps the state that has just appeared under the finger from taking the same press.</summary>
    IEnumerator<Wait> GuardSwitch(float seconds)
    {
        SwitchOn.Need<MeshCollider>().Enabled = SwitchOff.Need<MeshCollider>().Enabled = false;
        yield return Wait.Seconds(seconds);
        SwitchOn.Need<MeshCollider>().Enabled = SwitchOff.Need<MeshCollider>().Enabled = true;
    }

    void TiltDial(SceneObject button)
    {
        if (button.Parent?.Get<Dial>() is not { } dial) return;
        // Only one axis is replaced, so tilts on different axes combine: "Right" and then "Left"
        // gives X = 15 and Z = -15, while "LeftBottom" after "Right" swings X over to -15.
        Vector3? tilt = button.Name switch
        {
            "Right" => dial.Tilt with { X = 15 },
            "Left" => dial.Tilt with { Z = -15 },
            "RightBottom" => dial.Tilt with { Z = 15 },
            "LeftBottom" => dial.Tilt with { X = -15 },
            _ => null,
        };
        if (tilt is null) return;
        dial.Tilt = tilt.Value;
        As.Play();
    }
}
