/*
 * Plays a whole sale: the trolley unloads, the items are turned and scanned, and the bill is paid
 * by card. The steps wait on the shop's own state, and Type enters the amounts, two of them faulty
 * on purpose.
 */
namespace Dawdle.Tour;

sealed class SupermarketPlay() : Playthrough("Supermarket", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var shop = Find.The<Toys.SuperMarketHandler>();
        game.Tap(new Vector2(540, 1500));
        game.Until(() => shop.scanAbleItems.Count == 3, "the trolley unloads");
        game.Wait(0.38f);
        game.Snap("trolley");
        game.Until(() => Find.Any<Toys.TouchRotatePivot>() is not null, "the first item is held up");
        game.Wait(0.5f);
        game.Snap();
        game.Pose();

        var first = shop.scanAbleItems[0];
        game.Drag(game.PointOf(first), game.PointOf(first) + new Vector2(150, 0));
        game.Check(first.Rotation.AngleTo(shop.productScanPoint.Rotation) > 15, "a finger turns the item");
        // The list loses an item with each scan, so 3 items must leave 2, then 1, then 0.
        for (var left = shop.scanAbleItems.Count; left > 0; left--)
        {
            game.Drag(game.PointOf(shop.scanMachine), game.PointOf(shop.productScanPoint) + new Vector2(170, -60), 0.4f);
            game.Wait(1);
            game.Check(shop.scanAbleItems.Count == left - 1, "one item is scanned");
        }

        game.Wait(0.7f);
        game.Snap("card");
        game.Tap(shop.carPaymentObj);
        game.Wait(0.8f);
        var machine = Find.The<Toys.CardMachineManager>();
        // The 0 is ignored, "5.67" is taken, and the 8 would be a third decimal.
        Type(game, "05.678");
        game.Check(machine.amountText.Value == "5.67", "a leading zero and a third decimal are dropped");
        game.Tap("Key CLEAR");
        // Seven eights are cut to six and the arrow removes one, leaving five. Without the limit
        // six would remain.
        Type(game, "8888888←");
        game.Check(machine.amountText.Value == "88888" && machine.amountText.Color == machine.exceededColor, "too much shows red, six characters at most");
        game.Snap("keypad");
        game.Tap("Key CLEAR");
        // The bill's text ends in a dollar sign, which is cut off so that only the amount is
        // typed.
        Type(game, machine.requiredAmountText.Value.TrimEnd('$'));
        game.Check(machine.amountText.Color == machine.successColor, "the bill is paid");
        game.Wait(0.7f);
        game.Snap("receipt");
    }

    /// <summary>
    /// Each character is part of a button's name, so '5' taps "Key 5" and the arrow taps its own
    /// key.
    /// </summary>
    static void Type(TestGame game, string keys)
    {
        foreach (var key in keys) game.Tap($"Key {key}");
    }
}
