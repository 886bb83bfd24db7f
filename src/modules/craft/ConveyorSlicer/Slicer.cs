namespace Dawdle.Craft;

/// <summary>Swings the blade in series of three strokes while the finger is held in the lower band of the screen.</summary>
sealed class Slicer : Component
{
    public const float BandBottom = -8, BandTop = -1.76f;

    const int Strokes = 3;

    public static bool _ResetPosition;

    public required Collider cuttingCollider;
    public required SceneObject _blade, ExtraCuttingPosition, StunningWave;
    public float _duration, _offsetY, _timeDelay;
    public float _timeStunning = 1;
    public bool _isStunning;

    /// <summary>The blade has come down.</summary>
    public Action? Struck;

    Knife _knife = null!;
    float _time;
    bool _isRotating;

    /// <summary>The usual place is the scene's own, so going back to it takes a reload.</summary>
    public void ExtraCuttingKnifePosition(int setposition)
    {
        _ResetPosition = setposition != 0;
        if (_ResetPosition) Owner.Position = ExtraCuttingPosition.Position;
    }

    public void Stunning() => Run(Stun());

    protected override void OnStart()
    {
        _knife = _blade.GetBelow<Knife>()!;
        Vibration.Init();
        if (_ResetPosition) Owner.Position = ExtraCuttingPosition.Position;
    }

    protected override void OnStep()
    {
        _time += Clock.StepDelta;
        if (_time > _timeDelay && !_isStunning && !_isRotating && KitchenSet.PointerHeld && KitchenSet.PointerHeight is > BandBottom and < BandTop)
        {
            Run(Series());
            _time = 0;
        }
        cuttingCollider.Enabled = Input.MouseHeld;
    }

    IEnumerator<Wait> Series()
    {
        _isRotating = true;

        // Waiting for the tweens themselves keeps the blade from creeping away from its rest over many strokes.
        var raised = _blade.LocalEuler;
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            yield return _blade.TweenLocalRotate(raised + Vector3.Right * _offsetY, _duration).Finished();
            Struck?.Invoke();
            yield return _blade.TweenLocalRotate(raised, _duration).Finished();
            _knife.BeginStroke();
        }
        _isRotating = false;
    }

    IEnumerator<Wait> Stun()
    {
        _isStunning = true;
        StunningWave.SetActive(true);
        if (UIHandler.isOnVibrate) Vibration.VibratePeek();
        var belt = ConveyerBeltOld._ConveyerBeltOld;
        if (UIHandler.isOnSound) belt.Wrong.PlayOneShot(belt.WrongChop);
        yield return Wait.Seconds(_timeStunning);
        StunningWave.SetActive(false);
        _isStunning = false;
    }
}
