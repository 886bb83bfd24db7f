/*
 * Follows a PathCar and turns its state into sound, exhaust and movement of the bodywork. OnFrame
 * polls IsDriving, while the Crashed and Returned events start the one-off effects. A crash sets
 * reeling to 1, and OnFrame lets it fall to 0 in half a second, scaling the tilt, shake and hop.
 * The chassis is left alone, because PathCar's tweens and physics move it.
 */
namespace Dawdle.Puzzles;

/// <summary>How a car looks and sounds: it fidgets while it waits, purrs and puffs on the way, and reels from a crash.</summary>
sealed class CarManners(PathCar car, SceneObject bodywork) : Component
{
    SoundSource engine = null!;
    Particles exhaust = null!;
    float reeling;

    protected override void OnStart()
    {
        engine = this.Sound(Sounds.CarLoop, loop: true, volume: 0, playOnWake: true);
        exhaust = Effects.Puff(0.4f).Streaming(18).WhenShown().Under(Owner, new(0, 0.15f, -0.9f));
        car.Crashed += Crash;
        car.Returned += () => Effects.Puff(1.2f).PlayAt(Owner.Position + Vector3.Up * 0.5f);
    }

    protected override void OnFrame()
    {
        exhaust.Emitting = car.IsDriving;
        engine.Volume = Maths.MoveTowards(engine.Volume, car.IsDriving ? 0.7f : 0, Clock.Delta * 5);
        reeling = Maths.MoveTowards(reeling, 0, Clock.Delta * 2);
        // The position shifts the phase, so waiting cars in different columns don't fidget in
        // step. MathF.Max cuts off half of each wave, which leaves a rest between fidgets.
        var fidget = car.IsDriving ? 1.5f : MathF.Max(0, MathF.Sin(Clock.Now * 2.2f + Owner.Position.X)) * 4;
        bodywork.LocalEuler = new(reeling * -22, 0, MathF.Sin(Clock.Now * 20) * (fidget + reeling * 18));
        // The hop is 0 at reeling 1, 0.6 at 0.5 and 0 again at rest, so it starts and ends on the
        // wheels.
        bodywork.LocalPosition = Vector3.Up * (MathF.Sin(reeling * MathF.PI) * 0.6f - 0.15f);
    }

    void Crash()
    {
        reeling = 1;
        Mixer.PlayOneShot(Sounds.CarCrash);
        Effects.Stars(1.3f).PlayAt(Owner.PointToWorld(new(0, 0.8f, 0.7f)));
    }
}
