namespace Dawdle.Toys;

/// <summary>Keeps a chain of gears in mesh with whichever was dragged last, and ticks as they turn.</summary>
sealed class GearBoardTrain(PushBtnFidgetController board) : Component
{
    /// <summary>In teeth.</summary>
    const float TickEvery = 0.16f;

    /// <summary>Neighbours turn opposite ways, so every second gear counts its teeth as negative.</summary>
    public readonly Dictionary<SceneObject, int> Teeth = [];

    float travel;
    float lastTick;

    protected override void OnLateFrame()
    {
        if (board.currentGear is not { } driver) return;
        var now = Maths.DeltaAngle(0, driver.LocalEuler.X) * Teeth[driver] / 360;
        if (now == travel) return;
        travel = now;
        foreach (var (gear, teeth) in Teeth)
        {
            if (gear != driver) gear.Turned(travel * 360 / teeth, 0, 0);
        }
        if (MathF.Abs(travel - lastTick) < TickEvery) return;
        lastTick = travel;
        Need<SoundSource>().PlayOneShot(Sounds.Ratchet);
    }
}
