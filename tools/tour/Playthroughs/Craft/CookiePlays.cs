/*
 * Carves a shape out of a cookie by dragging a needle. Carve follows the rim and then an outline
 * set off from the shape, while Slip drags to the middle of the screen to fail on purpose. Both
 * plays slip first and carve after the reload; the tins play also has to open a tin before each
 * attempt.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

abstract class CookiePlay(string scene) : Playthrough(scene, Ending.Complete)
{
    /// <summary>Goes round the rim, and then round the shape at a safe distance.</summary>
    protected static void Carve(TestGame game, bool posesMidway)
    {
        var cookie = CookieRoot.instance;
        var core = cookie.cookieCore[0];
        // The collider's path is relative to the core, so it is moved to the core's position
        // before the outline is turned into screen points.
        var shape = Outline.Polygon([.. core.Need<PolygonCollider2D>().Paths[0]]).Moved(core.Position.X, core.Position.Y);
        var inner = shape.Offset(CookieArt.Band * 0.65f).Loops[0];
        // The loop is turned to begin and end at its highest point, which closes the cut: with ten
        // points and the highest at 3, it runs 3 to 9 and then 0 to 3.
        var first = Array.IndexOf(inner, inner.MaxBy(point => point.Y));
        var rim = Spread.Ring(24, CookieArt.Radius - 0.08f, 125).Select(spot => spot.At);

        var at = game.PointOf(Find.The<CookieNeedle>().Owner.Position);
        var isShown = false;
        game.Press(at);
        foreach (var point in rim.Concat(inner[first..]).Concat(inner[..(first + 1)]).Select(point => game.PointOf(point.AtZ())))
        {
            // A skipped point leaves the needle's place unchanged, so short gaps add up until one
            // reaches 10 pixels.
            if (Vector2.Distance(at, point) < 10) continue;
            // Dividing by 380 keeps the needle at a steady 380 pixels a second: a stretch of 190
            // takes half a second.
            game.MoveTo(point, Vector2.Distance(at, point) / 380);
            at = point;
            if (isShown || cookie.cookieParts.Count > 18) continue;
            isShown = true;
            game.Snap();
            if (posesMidway) game.Pose();
        }
        game.Wait(0.4f);
        game.Release();
        game.Check(cookie.levelCompleted, "a steady hand frees the shape");
    }

    protected static void Slip(TestGame game)
    {
        game.Press(game.PointOf(Find.The<CookieNeedle>().Owner.Position));
        game.MoveTo(Screen.Center, 0.8f);
        game.Release();
    }
}

sealed class CookieEndlessPlay() : CookiePlay("CookieEndless")
{
    public override void Play(TestGame game)
    {
        Slip(game);
        game.UntilReloaded();
        game.Wait(0.3f);
        Carve(game, posesMidway: true);
    }
}

sealed class CookieTinsPlay() : CookiePlay("CookieModule2")
{
    public override void Play(TestGame game)
    {
        if (Find.Named("Start") is { } start) game.Tap(start);
        OpenTin(game);
        Slip(game);
        game.Until(() => game.Outcome == Ending.Failed, "touching the shape fails the level");
        game.Wait(0.5f);
        game.Tap("Restart");
        game.UntilReloaded();
        OpenTin(game);
        Carve(game, posesMidway: false);
    }

    static void OpenTin(TestGame game)
    {
        // The pattern also fails on null, so this waits both for a tin to exist and for it to take
        // input.
        game.Until(() => Find.Any<CookieBoxHandler>() is { canTakeInput: true }, "the tins are offered");
        game.Snap("tins");
        game.Tap(Find.The<CookieBoxHandler>());
        game.Check(Find.All<CookieBoxHandler>().Count == 1, "the other tins go");
        game.Wait(1.3f);
        game.Snap("opening");
        game.Until(() => Find.Any<CookieNeedle>() is not null, "the needle appears");
        game.Wait(0.1f);
    }
}
