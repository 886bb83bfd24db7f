/*
 * Turns the pointer into a world point each frame and tests its height against two limits. Holding
 * inside that band steers the gun, a press there starts the particles and sound of Money, and a
 * release stops them and schedules a reset. The remaining public methods change materials or the
 * chosen gun when called from outside.
 */
namespace Dawdle.Toys;

/// <summary>The money gun: a finger in the firing band aims it and keeps the notes flying.</summary>
sealed class RotateScript : Component, IPausedByPopups
{
    public Vector2 turn;
    public float sensitivity = 0.5f;
    public int minX, maxX, MinY, MaxY;
    public required SceneObject Money;
    public Vector3 spawnPosition;
    public float RestrictedArea, RestrictedArea2;
    public required SoundSource AS;
    public required SceneObject Gun;
    public int GunNo;
    public Button[] Btns = [];

    /// <summary>Covers over the buttons of locked guns. A scene that offers every gun has none.</summary>
    public SceneObject? AdsBtn1 = null, AdsBtn2 = null, AdsBtn3 = null;

    public Button gun2 = null!, gun3 = null!, gun4 = null!;
    public required Model MR, MR1;

    public void ChangeGun(Material Gun) => MR.Material = MR1.Material = Gun;

    public void SetCurency(Material PS)
    {
        Gun.SetActive(false).SetActive(true);
        Money.Need<Particles>().Material = PS;
    }

    public void GunNoFunction(int gunno)
    {
        GunNo = gunno;
        // Choosing gun 2 disables button 2 and enables the others.
        foreach (var (index, button) in Btns.Index()) button.Interactable = index != GunNo;
        AS.Play();
    }

    protected override void OnStart()
    {
        Vibration.Init();
        Input.MultiTouch = false;
        Uncover(1, AdsBtn1, gun2);
        Uncover(2, AdsBtn2, gun3);
        Uncover(3, AdsBtn3, gun4);
    }

    protected override void OnFrame()
    {
        spawnPosition = Camera.Main.ScreenToWorld(Input.MousePosition, 10);
        var inBand = spawnPosition.Y > RestrictedArea && spawnPosition.Y < RestrictedArea2;
        if (Input.MouseHeld && inBand)
        {
            // The sum is not clamped, only the angles are, so movement past a limit must be undone
            // before the gun turns back.
            turn += Input.MouseAxes * sensitivity;
            Owner.LocalEuler = new(Maths.Clamp(-turn.Y, minX, maxX), Maths.Clamp(turn.X, MinY, MaxY), 0);
        }
        else
        {
            // Forgetting the sum makes the next hold aim from zero, not from where the gun was
            // left.
            turn = Vector2.Zero;
        }

        if (Input.MousePressed && inBand) StartStream();
        // The band is not tested here, so a finger that slid out of it still ends the stream.
        if (!Input.MouseReleased) return;
        StopStream();
        Run(RestartLater());
    }

    protected override void OnFocus(bool focused)
    {
        RestartMoney();
        StopStream();
    }

    static void Uncover(int number, SceneObject? cover, Button button)
    {
        // The numbers run one behind the buttons: "gun1Unlock" opens gun2.
        if (Preferences.GetInt($"gun{number}Unlock") != 1) return;
        cover?.SetActive(false);
        button.Interactable = true;
    }

    void StartStream()
    {
        RestartMoney();
        Money.Need<Particles>().Play();
        Money.Need<SoundSource>().Play();
        // Cancels the reset left waiting by a release in the last two seconds, which would switch
        // Money off during this stream.
        StopRoutines();
        Vibration.VibratePop();
    }

    void StopStream()
    {
        Money.Need<Particles>().Stop();
        Money.Need<SoundSource>().Stop();
    }

    void RestartMoney() => Money.SetActive(false).SetActive(true);

    IEnumerator<Wait> RestartLater()
    {
        yield return Wait.Seconds(2);
        RestartMoney();
    }
}
