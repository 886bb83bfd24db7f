/*
 * Builds the merge game's screen controls and ties them to a Game in both directions. Buttons and
 * sliders get the game's methods as handlers, while the labels, panels and stars made here are
 * stored in the game's fields. Game writes to those fields without null checks, from its OnStart
 * onwards, so Build has to run before that. Nothing here keeps state of its own.
 */
using Tessiva;

namespace Dawdle.Puzzles;

/// <summary>The merge game's scores, item buttons, shop, settings and closing card.</summary>
static class DropMergeHud
{
    static readonly Sprite TimesTwo = Icons.Line("M7 28 25 50M25 28 7 50M36 24C37 8 58 10 56 24 55 33 40 40 36 50H58");

    public static void Build(SceneObject hud, Tessiva.Game game)
    {
        game.scoreLabel = hud.Counter(Icons.GoldStar, width: 260).Place(Anchor.TopLeft, 178, -350).Text;
        game.highScoreText = hud.Counter(Icons.Trophy, width: 260).Place(Anchor.TopRight, -178, -350).Text;
        AddItemButton(hud, game.HammerItem, game.ClickRemoveBtn, game.CallBackAdsHammer, Icons.Hammer, Palette.Sun, -436);
        AddItemButton(hud, game.X2Item, game.ClickX2Btn, game.CallBackAdsX2, TimesTwo, Palette.Lilac, -280);
        hud.RoundButton(Icons.Cart, game.OpenShopPanel).Named("Shop").Place(Anchor.Bottom, -70, 140);
        hud.RoundButton(Icons.Settings, game.OpenSettingsPanel).Named("Options").Place(Anchor.Bottom, 70, 140);
        AddShop(hud, game);
        AddSettings(hud, game);
        AddGameOver(hud, game);
    }

    static void AddItemButton(SceneObject hud, ItemKind kind, Action take, Action refill, Sprite icon, Color color, float x)
    {
        // The name comes from the item's template, so the hammer's button is called "Hammer
        // Button".
        var button = hud.RoundButton(icon, take, color, 128).Named(kind.Template.Name + " Button").Place(Anchor.Bottom, x, 140).Owner;
        kind.CountText = button.Disc(56, Palette.Ink).Place(46, 46).Owner.Label("", 34, Color.White);
        // Lies on top of the button and takes the tap for itself. Game's CheckInfo shows it when
        // the stock is 0, so an empty item offers a refill instead of being picked up.
        kind.Refill = button.Panel("Refill").Clickable(refill).Owner;
        kind.Refill.Disc(58, Palette.Mint).Place(46, 46).Owner.Icon(Icons.Plus, 34);
    }

    static void AddShop(SceneObject hud, Tessiva.Game game)
    {
        var shop = hud.Dialog("Shop", 700);
        shop.CloseButton(game.CloseShopPanel);
        game.ShopPanel = shop.Owner;
        game.totalCoinText = shop.Card.Counter(Icons.GoldStar, width: 300).Place(0, 120).Text;
        foreach (var (goods, buy, y) in new (string, Action, int)[] { ("hammers", game.BuyHammer, -50), ("doublers", game.BuyX2, -210) })
        {
            // Both numbers come from the constants that Buy and Refill use, so the label reads "5
            // hammers for 1000" and follows them if they change.
            shop.Card.WideButton($"{Tessiva.Game.FullStock} {goods} for {Tessiva.Game.Price}", buy).Place(0, y);
        }
    }

    static void AddSettings(SceneObject hud, Tessiva.Game game)
    {
        var settings = hud.Dialog("Settings", 700);
        settings.CloseButton(game.CloseSettingsPanel);
        game.SettingsPanel = settings.Owner;
        settings.Card.Icon(Icons.Music).Place(-300, 110);
        // The handler ignores the value it is passed, because MusicVolume reads the slider through
        // this field. The stored setting is the start position, or 1 when there is none.
        game._musicSlider = settings.Card.Slider(540, Preferences.GetFloat(Tessiva.AudioManager.MusicKey, 1), _ => game.MusicVolume()).Place(50, 110);
        settings.Card.Icon(Icons.SoundOn).Place(-300, -30);
        game._sfxSlider = settings.Card.Slider(540, Preferences.GetFloat(Tessiva.AudioManager.SfxKey, 1), _ => game.SfxVolume()).Place(50, -30);
        settings.Card.WideButton("Restart", game.RestartSetting, icon: Icons.Restart).Place(0, -210);
    }

    static void AddGameOver(SceneObject hud, Tessiva.Game game)
    {
        // Starts hidden until GameOver shows it. The middle star is always lit, while Star1 and
        // Star2 appear only when the score reaches the previous best.
        var card = game.GameOverPanel = hud.Card(620, 480).Hidden();
        card.Icon(Icons.GoldStar, 150).Place(0, 130);
        game.Star1 = card.Icon(Icons.GoldStar, 110).Place(-150, 110).Owner;
        game.Star2 = card.Icon(Icons.GoldStar, 110).Place(150, 110).Owner;
        game.GOverScore = card.Label("", 110).Place(0, -40);
        game.GOverBestScore = card.Label("", 46, Widgets.QuietInk).Place(0, -160);
    }
}
