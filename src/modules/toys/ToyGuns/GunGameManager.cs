/*
 * Turns a press on the gun into shots. ButtonClick stores the chosen gun's number, from 1 to 7, in
 * Preferences and swaps the picture; FireClickButton starts a single shot or the FireBurst
 * coroutine, and both reach Fire, which reads the number back and finds its sound and muzzle in
 * guns. OnWake has to fill that table first. OnFrame reads the switches and lights the torch only
 * while isLightOn and isLightBytouch are both true.
 */
namespace Dawdle.Toys;

/// <summary>Shows one of seven guns and fires it, singly or in bursts, with sound, flash, vibration and torch.</summary>
sealed class GunGameManager : Component
{
    public const string GunKey = "value";
    const string VibrationKey = "Vibration_Toggle";

    public required Image main_image;
    public required SceneObject Glock_image, HandGun_image;
    public required SceneObject Btn_1, Btn_2, Btn_3, Btn_4, Btn_5, Btn_6, Btn_7;
    public required Toggle SingleShot_Toggle, BurstMode_Toggle, Vibration_Toggle, Flashlight_Toggle;
    public bool isLightOn;
    public bool isLightBytouch;
    public int burstSize = 5;
    public float fireRate = 0.1f;
    public float burstDelay = 0.5f;
    /// <summary>
    /// Holds back bursts only; single shots do not ask for it.
    /// </summary>
    public bool canFire = true;
    public required SceneObject Fire_AK47, Fire_223rifle, Fire_Akm, Fire_Glock, Fire_HandGun, Fire_M1, Fire_M4;
    /// <summary>
    /// Has to stay below fireRate: a muzzle still showing at the next shot would not wake
    /// ToyGunKick again.
    /// </summary>
    public float fireEcttectsClose = 0.02f;

    bool ChecktoggleSingle, ChecktoggleBurst;
    (string Sound, SceneObject Muzzle, SceneObject Button)[] guns = [];

    public void ButtonClick(int value)
    {
        Preferences.SetInt(GunKey, value);
        if (!IsGun(value)) return;
        // Guns 4 and 5 have images of their own; the rest borrow the sprite of their hidden
        // button, so 6 takes it from guns[5].
        Glock_image.SetActive(value == 4);
        HandGun_image.SetActive(value == 5);
        main_image.Enabled = value is not (4 or 5);
        if (main_image.Enabled) main_image.Sprite = guns[value - 1].Button.Need<Image>().Sprite;
    }

    public void FireClickButton()
    {
        if (SingleShot_Toggle.IsOn)
        {
            SingleShoot();
            isLightBytouch = true;
        }
        if (canFire && BurstMode_Toggle.IsOn) Run(FireBurst());
        if (!Switches.SoundOn) Device.ShowToast("Go To Setting And Turn On GameSounds", isLong: true);
    }

    public void SingleShoot() => Fire();

    public void Fire()
    {
        var value = Preferences.GetInt(GunKey);
        if (IsGun(value))
        {
            if (Switches.SoundOn) AudioManager.Instance.PlaySfx(guns[value - 1].Sound);
            guns[value - 1].Muzzle.SetActive(true);
            Run(CloseFireEffects());
        }
        if (Preferences.GetInt(VibrationKey) == 1) Vibration.Vibrate();
    }

    /// <summary>
    /// With the defaults, five shots 0.1 s apart and a rest of 0.5 s block the next burst for about
    /// a second. Each shot lights the torch again, even if the press has ended.
    /// </summary>
    public IEnumerator<Wait> FireBurst()
    {
        canFire = false;
        for (var shot = 0; shot < burstSize; shot++)
        {
            isLightBytouch = true;
            Fire();
            yield return Wait.Seconds(fireRate);
        }
        isLightBytouch = false;
        yield return Wait.Seconds(burstDelay);
        canFire = true;
    }

    protected override void OnWake() => guns =
    [
        ("AK47", Fire_AK47, Btn_1),
        ("223Rifle", Fire_223rifle, Btn_2),
        ("AKM", Fire_Akm, Btn_3),
        ("Glock", Fire_Glock, Btn_4),
        ("HandGun", Fire_HandGun, Btn_5),
        ("M1", Fire_M1, Btn_6),
        ("M4", Fire_M4, Btn_7),
    ];

    /// <summary>
    /// GunSoundModuleManager replaces this half a second later with the stored variation plus one.
    /// </summary>
    protected override void OnStart() => Preferences.SetInt(GunKey, 1);

    protected override void OnFrame()
    {
        KeepOneFireMode();
        Preferences.SetInt(VibrationKey, Vibration_Toggle.IsOn ? 1 : 0);
        isLightOn = Flashlight_Toggle.IsOn;
        if (Input.MouseReleased) isLightBytouch = false;
        Device.TorchOn = isLightOn && isLightBytouch;
    }

    // Leaving in the middle of a shot must not leave the torch burning.
    protected override void OnDisabled() => Device.TorchOn = false;

    bool IsGun(int value) => value >= 1 && value <= guns.Length;

    /// <summary>
    /// The two flags change together and act as one: while false, the single switch wins; while
    /// true, burst does. In single mode (true), turning burst on clears the single switch and sets
    /// both to false, ready for the way back.
    /// </summary>
    void KeepOneFireMode()
    {
        if (SingleShot_Toggle.IsOn && !ChecktoggleSingle)
        {
            BurstMode_Toggle.IsOn = false;
            ChecktoggleSingle = ChecktoggleBurst = true;
        }
        if (BurstMode_Toggle.IsOn && ChecktoggleBurst)
        {
            SingleShot_Toggle.IsOn = false;
            ChecktoggleSingle = ChecktoggleBurst = false;
        }
    }

    IEnumerator<Wait> CloseFireEffects()
    {
        yield return Wait.Seconds(fireEcttectsClose);
        // Hides all muzzles, since another gun may have been chosen during the wait.
        foreach (var gun in guns) gun.Muzzle.SetActive(false);
    }
}
