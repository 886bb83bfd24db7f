namespace Dawdle.Toys;

/// <summary>Reads the screwdriver's two buttons, which are objects of the scene, and changes the sets of screws.</summary>
sealed class ScrewTighter : Component
{
    public const string Forward = "forword_botton";
    public const string Backward = "backword_botton";
    public const string Silence = "stopsound";

    public int mask;
    public SceneObject Rotater = null!, Shater = null!, ScrewDriver = null!;

    /// <summary>Degrees a second.</summary>
    public float Speed;

    /// <summary>The two sets, which take turns.</summary>
    public SceneObject[] Screw = [];

    /// <summary>A step is wanted; the seat that takes it clears the flag.</summary>
    public bool Farward, BackWard;

    public Button ResetBtn = null!;

    /// <summary>Plays while it is enabled.</summary>
    public SoundSource ScrewAudio = null!;

    public BoxCollider BackWardCollider = null!, FarwardCollider = null!;
    public DragToMove drag = null!;

    bool Stop;
    int random;

    public void ResetBtnFun()
    {
        ResetBtn.Interactable = false;
        Run(ShatterOFf());
    }

    public IEnumerator<Wait> ShatterOFf()
    {
        ScrewAudio.Enabled = false;
        Shater.SetActive(true);
        Stop = true;
        yield return Wait.Seconds(1);
        foreach (var set in Screw) set.SetActive(false);
        Screw[random = 1 - random].SetActive(true);
        ScrewDriver.SetActive(false).SetActive(true);
        Stop = false;
    }

    public void Halt() => Farward = BackWard = ScrewAudio.Enabled = false;

    protected override void OnStart()
    {
        Input.MultiTouch = false;
        RenderSettings.ShadowDistance = 30;
        Screw[0].SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Input.MouseHeld && !Stop && Physics.Pick(Input.MousePosition, 100, mask) is { } hit) Press(hit.Object.Name);
        if (!Input.MouseReleased) return;
        Halt();

        // The drag comes back here, or it would miss the very next press on the screwdriver.
        BackWardCollider.Enabled = FarwardCollider.Enabled = drag.Enabled = true;
    }

    protected override void OnFocus(bool focused) => Halt();

    void Press(string name)
    {
        if (name is Forward or Backward)
        {
            (Farward, BackWard) = (name == Forward, name == Backward);
            Rotater.Rotate(new(0, 0, (Farward ? Speed : -Speed) * Clock.Delta));
            ScrewAudio.Enabled = true;
            (Farward ? BackWardCollider : FarwardCollider).Enabled = false;
        }
        if (name == Silence) ScrewAudio.Enabled = false;
        drag.Enabled = !Farward && !BackWard;
    }
}
