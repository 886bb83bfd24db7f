using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class BrickWallPlay() : Playthrough("BrickWall", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var wall = Find.The<BrickWallManager>();
        if (Find.Named("Start") is { } start) game.Tap(start);
        (string Button, WallUpgrade Upgrade)[] shop = [("Income", wall.multiplier), ("Swords", wall.swords), ("Speed", wall.speed)];
        while (shop.Any(offer => !offer.Upgrade.IsFull))
        {
            var (button, upgrade) = shop.Where(offer => !offer.Upgrade.IsFull).MinBy(offer => offer.Upgrade.Price);
            game.Until(() => BrickWallManager.Coins >= upgrade.Price, "broken blocks pay for an upgrade", 30);
            var count = upgrade.Count;
            game.Tap(button);
            game.Check(upgrade.Count == count + 1, $"{button} is bought");

            // The picture shows two swords at work while the shop still has something to sell.
            if (button == "Swords" && upgrade.Count == 2) SnapAsABlockFalls(game);
        }
        game.Check(wall.needleOBJ.All(sword => sword.IsActive), "three swords turn");

        var coins = BrickWallManager.Coins;
        game.Until(() => BrickWallManager.Coins > coins, "another block falls");
        game.Pose();
        game.Until(() => GameUIManager.instance.levelComplete.IsActive, "the level is complete", 60);
        game.Wait(3);
        game.Check(Preferences.GetInt("BRCurrentLevel") == 1 && !Preferences.Has("BrickWallScore") && BrickWallManager.Coins == 0, "the next level starts afresh");
    }

    static void SnapAsABlockFalls(TestGame game)
    {
        var (wall, coins) = (Find.The<BrickWallManager>(), BrickWallManager.Coins);
        game.Until(() => BrickWallManager.Coins > coins, "a block falls to two swords");

        // The next block's coin takes flight just as its bricks burst from the blades, while the upper sword still stands clear of the roof.
        game.Until(() => wall.animatedCoinObj.IsActive, "the next block pays");
        game.Wait(0.04f);
        game.Snap();
    }
}
