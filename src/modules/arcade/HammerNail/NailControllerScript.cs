namespace Dawdle.Arcade;

/// <summary>A nail that sinks when struck, and rattles the view if it gets past the hammer standing.</summary>
sealed class NailControllerScript : Component
{
    const float MissedAt = 2;

    public Vector3 nailSpawnPosition, nailPunchPosition;

    /// <summary>The drive takes one over this many seconds.</summary>
    public float timeIntervalToPunch;

    float timeElapsed;
    bool doPunchNail;

    public bool IsPunched { get; private set; }

    public void PunchNail()
    {
        if (IsPunched) return;
        timeElapsed = 0;
        doPunchNail = IsPunched = true;
        var foot = Owner.Position with { Y = 0.2f };
        Effects.Sparks(2.2f).PlayAt(foot);
        Effects.Chips(Color.Hex(0xF3D9A8), 2).PlayAt(foot);
    }

    protected override void OnEnabled() => doPunchNail = IsPunched = false;

    protected override void OnFrame()
    {
        if (doPunchNail)
        {
            timeElapsed += Clock.Delta * timeIntervalToPunch;
            Owner.Position = Owner.Position with { Y = Maths.Lerp(nailSpawnPosition.Y, nailPunchPosition.Y, timeElapsed) };
            doPunchNail = timeElapsed <= 1;
        }

        var isMissed = !IsPunched && Owner.Position.Z > MissedAt;
        if (isMissed && Clock.Scale > 0 && GameControllerScript.instance!.IsGamePlaying) CameraShakeScript.instance.DoNailLeftShake();
    }
}
