/*
 * Tries each kind of control on the remote: keys that sink, rockers, power button and tray that
 * answer while held, and a stick that leans. Hold does the checks for the held parts.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class RemotePlay() : Playthrough("Remote")
{
    public override void Play(TestGame game)
    {
        var remote = Find.The<RemoteController>();
        foreach (var key in Find.AllTagged(SwayReader.ButtonTag))
        {
            game.Tap(key);
            game.Until(() => key.LocalPosition.Y < remote.originalPos - 0.15f, "the key sinks", 0.5f);
        }
        foreach (var rocker in Find.All<RemoteButtonHandler>())
        {
            Hold(game, rocker.Owner, () => rocker.skinnedMeshRenderer.GetBlendWeight(0) > 50, "the rocker is squashed");
        }
        Hold(game, remote.remoteBtnBig, () => remote.remoteBtnBig.LocalScale.X > 1.1f, "the power button is swollen");
        foreach (var side in (int[])[-1, 1])
        {
            var stick = game.PointOf(remote.joystickObject);
            game.Drag(stick, stick + new Vector2(side * 150, 0), 0.5f);
            // Multiplying by the side makes one test serve both ways: to the left, Up.X must be
            // below -0.2.
            game.Check(remote.joystickObject.Up.X * side > 0.2f, "the stick leans after the finger");
        }
        // This first press only serves the picture; the tray is let go again so that Hold can
        // start from a closed one.
        game.Press(game.PointOf(remote.tray));
        game.Wait(0.2f);
        game.Snap();
        game.Release();
        game.Wait(0.2f);
        Hold(game, remote.tray, () => remote.tray.Need<Model>().GetBlendWeight(0) > 50, "the tray is open");
    }

    /// <summary>
    /// Presses the part, waits up to half a second for the answer, and after the release expects
    /// the same test to fail.
    /// </summary>
    static void Hold(TestGame game, SceneObject part, Func<bool> answers, string what)
    {
        game.Press(game.PointOf(part));
        game.Until(answers, what, 0.5f);
        game.Release();
        game.Wait(0.3f);
        game.Check(!answers(), $"{what} only while it is held");
    }
}
