/*
 * Turns the first touch into a throw: holding adds to power, and lifting pushes the dart along the
 * camera ray through that pixel, with power as the length of the push. DartPin is the latest dart,
 * and a new one replaces it only once it is thrown or destroyed.
 */
namespace Dawdle.Arcade;

/// <summary>Charges a throw while the finger is down, and throws towards where it lifts.</summary>
sealed class DartPinGenerator : Component
{
    const int MostThrows = 49_999_999;

    public static DartPinGenerator? instance;

    public float power;
    public float power_plus = 500;
    public float max_power = 2000;
    public required Template dartTemplate;
    public SceneObject? DartPin;
    public int shoot_count;

    bool HasDart => DartPin is { IsDestroyed: false };

    /// <summary>Brings the next dart, unless one is waiting already.</summary>
    public void DartPinCrearter()
    {
        // Ring, wall and floor can all ask after one throw. The first request spawns a dart that
        // is not yet thrown, so the others end here.
        if (HasDart && !DartPin!.Need<DartPinCtrl>().IsThrown) return;
        Log.Info("DartPin Clone");
        UiManager.instance.slider.Value = 0;
        DartPin = dartTemplate.Spawn();
    }

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false }) Owner.Destroy();
        else instance = this;
    }

    protected override void OnStart()
    {
        Log.Info("Game Start");
        Preferences.SetInt(UiManager.ScoreKey, 0);
        DartPinCrearter();
    }

    protected override void OnFrame()
    {
        if (shoot_count > MostThrows)
        {
            Scenes.Load("main");
            return;
        }

        switch (Input.FirstTouch)
        {
            case { Phase: TouchPhase.Began } when HasDart:
                DartPin!.Need<Body>().AddForce(new(Chance.Range(-10f, 10f), Chance.Range(-5f, 5f), 0));
                break;
            // At 500 a second a full charge of 2000 takes 4 seconds. The test precedes the
            // addition, so power can end up to one frame's step above max_power.
            case { Phase: TouchPhase.Moved or TouchPhase.Stationary } when power <= max_power:
                power += power_plus * Clock.Delta;
                UiManager.instance.slider.Value = power;
                break;
            case { Phase: TouchPhase.Ended } touch:
                Throw(touch.Position);
                break;
        }
    }

    void Throw(Vector2 pixel)
    {
        Log.Error("here1");
        UiManager.instance.MainCamera.SetActive(true);
        if (!HasDart) return;
        Log.Error("here2");
        DartPin!.Need<DartPinCtrl>().Shoot(Camera.Main.RayThrough(pixel).Direction * power);
        power = 0;
        shoot_count++;
        // DartPin may still refer to this dart when it goes, which is why HasDart tests
        // IsDestroyed as well as null.
        DartPin.Destroy(3);
        if (Preferences.GetInt(Switches.SoundKey, 1) == 1) AudioManager.Instance.PlaySfx("DartThrow");
    }
}
