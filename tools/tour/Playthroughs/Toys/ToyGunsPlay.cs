/*
 * Checks the chosen gun, then its switches: the torch follows the trigger, burst and single shot
 * exclude each other, and rumble can be turned off. Shots are counted by the device's vibrations,
 * so they are only seen while rumble is on.
 */
namespace Dawdle.Tour;

sealed class ToyGunsPlay() : Playthrough("ToyGuns")
{
    public override bool TileShowsHud => true;

    public override void Play(TestGame game)
    {
        var guns = Find.The<Toys.GunGameManager>();
        var trigger = game.PointOf(Find.Named("Gun")!);
        game.Wait(0.6f);
        // The stored number starts at 1, so variation 0 is kept as 1.
        game.Check(Preferences.GetInt(Toys.GunGameManager.GunKey) == game.Variation + 1, "the chosen gun is ready");
        // The inequality holds when either the main image or one of the two others shows, but not
        // both and not neither.
        game.Check(guns.main_image.Enabled != (guns.Glock_image.IsActive || guns.HandGun_image.IsActive), "one gun shows");
        game.Pose();

        game.Tap(guns.Flashlight_Toggle);
        game.Press(trigger);
        game.Wait(0.3f);
        game.Check(Device.TorchOn, "the torch burns while the trigger is held");
        game.Release();
        game.Wait(0.1f);
        game.Check(!Device.TorchOn, "the torch goes out");
        // The torch is switched off again, so the shots that follow are fired without it.
        game.Tap(guns.Flashlight_Toggle);

        game.Tap(guns.BurstMode_Toggle);
        game.Wait(0.2f);
        game.Check(!guns.SingleShot_Toggle.IsOn, "burst replaces single shot");
        var shots = 0;
        void Count(int _) => shots++;
        Device.Vibrated += Count;
        try
        {
            game.Tap(trigger);
            game.Tap(trigger);
            game.Until(() => Find.Named("Muzzle fire") is not null, "the muzzle flashes", 1);
            game.Snap();
            game.Until(() => guns.canFire, "the trigger re-arms");
            // The second pull falls into the running burst and must be ignored; a burst for each
            // would make 10.
            game.Check(shots == 5, "two quick pulls give one burst of five");

            game.Tap(guns.Vibration_Toggle);
            game.Tap(guns.SingleShot_Toggle);
            game.Tap(trigger);
            // With rumble off the shot adds nothing, so the count stays at 5.
            game.Check(shots == 5 && !guns.BurstMode_Toggle.IsOn, "a single shot without rumble");
        }
        finally
        {
            Device.Vibrated -= Count;
        }
    }
}
