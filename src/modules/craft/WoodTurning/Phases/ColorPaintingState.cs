/*
 * Enter holds the painter off and starts a coroutine that plays the transition, waits for its
 * length and a quarter second more, and only then gives the painter its subject and shows the
 * tools. Update spins the piece throughout, but paints only once the painter is enabled.
 */
namespace Dawdle.Craft;

/// <summary>The piece turns slowly and takes paint wherever it is touched.</summary>
sealed class ColorPaintingState(GameManager system, PaintingController target, Painter painter) : PlayState(system)
{
    public const string Transition = "TurningToPainting";

    public override void Enter()
    {
        painter.Enabled = false;
        system.Run(Begin());
    }

    public override void Update()
    {
        // The count is tested first because GetTouch(0) needs a touch to exist; a first touch on
        // the UI paints nothing.
        if (painter.Enabled && TouchUtility.TouchCount > 0 && !TouchUtility.TouchedUI(TouchUtility.GetTouch(0).FingerId)) painter.Paint();
        Spin(target.Owner, 80);
    }

    public override void Exit() => UIManager.instance.ExitColorPainting();

    public override void Reset() => target.ResetState();

    public void ChangePainterColor(Color color) => painter.color = color;

    IEnumerator<Wait> Begin()
    {
        var animation = target.Need<AnimationControllerProxy>();
        animation.SetEnabled(true);
        animation.Play(Transition, out var duration);
        yield return Wait.Seconds(duration + 0.25f);
        animation.SetEnabled(false);
        (painter.Enabled, painter.subject) = (true, target);
        UIManager.instance.EnterColorPainting();
    }
}
