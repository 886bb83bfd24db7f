/*
 * Plays levels in which things come down a belt and are struck with a tool until the score reaches
 * the target. The loop in Play takes the item that NextItem has waited for, strikes it or lets it
 * pass, and checks what the strike did to the score. An item's Z grows as it approaches, and Lead
 * sets how far short of zero it is when the strike begins. Once the target is reached, Play waits
 * for the end line and then for the completion panel.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

/// <summary>Scores a little, lets things pass until a bomb and both power-ups have been struck, and then finishes the level.</summary>
abstract class SmashGamePlay(string scene) : Playthrough(scene, Ending.Complete)
{
    /// <summary>How far up the belt a thing is when the player goes for it.</summary>
    protected abstract float Lead { get; }

    public override void Play(TestGame game)
    {
        var smash = Find.The<GameControllerScript>();
        var powerUps = Find.The<PowerUpManagerScript>();
        game.Tap(Screen.Center);
        game.Wait(0.6f);

        HashSet<string> wanted = [SmashTags.Bomb, SmashTags.StarFrenzy, SmashTags.SlowMotion];
        for (var passed = 0; smash.score < smash.Target; passed++)
        {
            game.Check(passed < 600, "the level ends");
            var item = NextItem(game, smash);
            var (tag, before) = (item.Tag, smash.score);
            var isHoldingBack = wanted.Count > 0 && before > smash.Target / 3;
            // Remove runs for whatever item comes, so the first of each wanted tag is crossed off
            // and struck even while holding back. Later bombs are let pass, and ordinary things
            // are too while holding back: with a target of 90 and a score of 31, a star waits
            // until all three tags have been struck.
            if (!wanted.Remove(tag) && (isHoldingBack || tag == SmashTags.Bomb)) continue;

            Strike(game, item, isShown: before >= smash.Target / 8 && item.Name.StartsWith(Subject, StringComparison.Ordinal));
            // A bomb takes ten points but stops at zero, so 25 becomes 15 and 4 becomes 0.
            game.Check(tag == SmashTags.Bomb ? smash.score == Math.Max(0, before - 10) : smash.score > before, $"striking {item.Name} changes the score");
            if (tag == SmashTags.StarFrenzy) game.Check(powerUps.IsStarFrenzy, "star frenzy runs");
            if (tag == SmashTags.SlowMotion) game.Check(powerUps.IsSlowMotion, "slow motion runs");
            if (tag is SmashTags.Bomb or SmashTags.SlowMotion or SmashTags.Star) game.Snap(tag);
        }

        game.Until(() => MoverScript.stopMoving, "the end line arrives");
        game.Snap("line");
        game.Until(() => GameUIManager.instance.levelComplete.IsActive, "the level is complete");
        game.Check(GameUIManager.instance.completeResultText.Value == "LEVEL 2", "the next level is named");
        game.Wait(0.6f);
    }

    /// <summary>The name of the thing to be pictured.</summary>
    protected abstract string Subject { get; }

    protected virtual void Strike(TestGame game, SceneObject item, bool isShown)
    {
        if (isShown) game.Pose();
        game.Tap(Screen.Center);
        game.Frames(1);
        if (isShown) game.Snap();
    }

    SceneObject NextItem(TestGame game, GameControllerScript smash)
    {
        // An item at or beyond -Lead no longer matches, so one that was let pass is not offered
        // again by the next call.
        SceneObject? Coming() => smash.Items.Find(item => !item.IsDestroyed && item.Position.Z < -Lead);
        game.Until(() => Coming() is not null, "something comes down the belt");
        var next = Coming()!;
        game.Until(() => next.Position.Z >= -Lead, "it reaches the tool");
        return next;
    }
}

sealed class HammerNailPlay() : SmashGamePlay("HammerNail")
{
    protected override float Lead => 0.5f;
    protected override string Subject => "Nail";
}

sealed class SmashObjectsPlay() : SmashGamePlay("SmashObjects")
{
    protected override float Lead => 0.5f;
    protected override string Subject => "Crockery";
}

sealed class FruitCuttingPlay() : SmashGamePlay("FruitCutting")
{
    protected override float Lead => 1.2f;
    protected override string Subject => "Watermelon";

    protected override void Strike(TestGame game, SceneObject item, bool isShown)
    {
        // The press is held from the item's arrival until it is destroyed or beyond 1.2, and the
        // picture comes at 0.7, before the release.
        game.Press(Screen.Center);
        game.Until(() => item.IsDestroyed || item.Position.Z > 0.7f, "it passes the knife");
        if (isShown)
        {
            game.Pose();
            game.Snap();
        }
        game.Until(() => item.IsDestroyed || item.Position.Z > 1.2f, "it is through");
        game.Release();
        game.Frames(2);
    }
}
