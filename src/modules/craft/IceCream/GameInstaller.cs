/*
 * Lays the swirl turn by turn while a tap is held. OnWake connects the parts, and must run before
 * GameManager initializes the level generator, or the order is missed. Each holding call then
 * enters Pour, which moves progress from 0 to 1 along the current turn, and FinishLayer records
 * the flavour, advances Layer and resets the counters. When no spline is left for Layer, the cone
 * is scored and ON_FINISHED goes out.
 */
using Config;
using Game.IceCreamSystem.Base;
using Game.IceCreamSystem.Managers;
using Game.LevelSystem;
using Game.LevelSystem.Events;
using Game.View;
using Game.View.Helpers;

namespace Installers;

/// <summary>Connects the taps to the cone: holding one lays cream along the layer's spline, and a full cone is scored against the order.</summary>
sealed class GameInstaller : Component
{
    const float LayerSecondsAtSpeedOne = 5;

    /// <summary>The machine catches its breath between layers, which is the moment to change taps.</summary>
    const float PauseBetweenLayers = 0.6f;

    public required PlayerView _playerView;
    public required GameFinishedPopUp _gameFinishedPopUp;
    public required IceCreamBase _iceCreamBase;
    public required PlayerInputController _playerInput;
    public required LevelGenerator _levelGenerator;

    /// <summary>Follows the end of the swirl.</summary>
    public required SceneObject spout;

    /// <summary>Shown between the spout and the swirl while cream flows.</summary>
    public required Model stream;

    float progress, laidUpTo, chocolateShare, pauseEnds;

    public LevelData? Order { get; private set; }
    public int Layer { get; private set; }

    protected override void OnWake()
    {
        _levelGenerator.OnLevelLoaded += level => Order = level;
        _playerView.OnInstaller(_levelGenerator);
        _gameFinishedPopUp.Initialize();
        _iceCreamBase.Initialize();
        _playerInput.Initialize();
        _playerInput.SubscribeHoldingEvent(CreamType.CHOCOLATE, () => Pour(CreamType.CHOCOLATE));
        _playerInput.SubscribeHoldingEvent(CreamType.VANILLA, () => Pour(CreamType.VANILLA));
        _playerInput.SubscribeReleasingEvent(() => stream.Enabled = false);
    }

    void Pour(CreamType type)
    {
        // Past the last layer there is no spline, so holding a tap over a full cone does nothing.
        if (Clock.Now < pauseEnds || _iceCreamBase.CreamSplineManager.GetCreamByLayer(Layer)?.Spline is not { } path) return;
        // At MACHINE_SPEED 2 a turn takes 5 / 2 = 2.5 seconds of pouring, whatever the frame rate.
        var step = Clock.Delta * GameConfig.MACHINE_SPEED / LayerSecondsAtSpeedOne;
        progress += step;
        chocolateShare += type == CreamType.CHOCOLATE ? step : 0;
        // Catches up on the dabs due since the last frame. The floor of 0.05 keeps the stride
        // above zero while SMOOTHNESS is still 0, or the loop would not end. Upper turns are
        // shorter, so their stride is a larger share of the turn: 0.05 becomes 0.03 on layer 0 and
        // 0.0525 on layer 3.
        for (; laidUpTo <= MathF.Min(progress, 1); laidUpTo += MathF.Max(GameConfig.SMOOTHNESS, 0.05f) * (0.6f + Layer * 0.15f))
        {
            var dab = CreamPiecePoolManager.Instance.GetCreamAvailableCream(type);
            (dab.Owner.Position, dab.Owner.Rotation) = (path.PointAt(laidUpTo), Quaternion.Looking(path.DirectionAt(laidUpTo)));
            dab.Owner.TweenScale(1 - (Layer + laidUpTo) * 0.065f, 0.15f).From(new(0.6f));
            (stream.Enabled, stream.Material) = (true, dab.Need<Model>().Material);
        }
        spout.Position = path.PointAt(MathF.Min(progress, 1));
        if (progress >= 1) FinishLayer();
    }

    void FinishLayer()
    {
        var splines = _iceCreamBase.CreamSplineManager;
        // The chocolate is compared with half of progress rather than with 0.5, because the last
        // step can overshoot 1; an even split counts as vanilla. Layer++ passes the finished
        // layer's number, and from here on Layer means the next one.
        splines.UpdateCreamInfos([new(Layer++, chocolateShare > progress / 2 ? CreamType.CHOCOLATE : CreamType.VANILLA)]);
        (progress, laidUpTo, chocolateShare, pauseEnds, stream.Enabled) = (0, 0, 0, Clock.Now + PauseBetweenLayers, false);
        Mixer.PlayOneShot(Sounds.Glockenspiel(Note.C6.Pentatonic(Layer)), 0.6f);
        if (splines.GetCreamByLayer(Layer) is not null) return;
        var laid = splines.GetIceCreamInfos();
        // CreamInfo is a record, so Intersect matches layer and flavour together: VCCC laid for
        // VCVC gives 3 of 4, or 75. Without an order the score is 0.
        _gameFinishedPopUp.CurrentPercentage = 100f * laid.Intersect(Order?.CreamInfos ?? []).Count() / laid.Count;
        spout.TweenMoveY(spout.Position.Y + 1.5f, 0.4f);
        LevelEvents.InvokeEvent(LevelEventType.ON_FINISHED);
    }
}
