/*
 * Two checkout and laundry toys are driven through their own methods rather than by taps. The
 * card-machine test types keys one at a time and compares bill, display, colour and payment count
 * in one tuple. The sock test stages a swap and checks the set of home positions before and after.
 */
using System.Globalization;

namespace Dawdle.Modules.Tests;

public sealed class PretendToyTests
{
    /// <summary>Keys: digits, '.', '<' for backspace. The bill is 12.5, and decimals take a comma in the player's culture.</summary>
    [Theory]
    [InlineData("05", "5", "normal", 0)]
    [InlineData("1.234", "1.23", "normal", 0)]
    [InlineData("1234567", "123456", "over", 0)]
    [InlineData("13", "13", "over", 0)]
    [InlineData("12.5", "12.5", "paid", 1)]
    [InlineData("12.50", "12.50", "paid", 2)]
    [InlineData("12.5<5", "12.5", "paid", 2)]
    [InlineData("12.509", "12.50", "paid", 2)]
    public void Each_display_of_the_bill_pays_and_a_refused_key_changes_nothing(string keys, string shown, string colour, int payments)
    {
        var before = CultureInfo.CurrentCulture;
        // The clone is needed because InvariantCulture is read-only. With '.' as group separator,
        // a culture-bound parse of "12.5" would give 125 and the bill would never match.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var game = TestGame.Open("Supermarket");
            var machine = Find.Any<Toys.CardMachineManager>(includeInactive: true)!;
            var paid = 0;
            (machine.randomBillAmount, machine.onPaymentSuccess) = ([12.5f], () => paid++);
            machine.Owner.SetActive(true);
            game.Frames(2);
            // Every key that leaves the display equal to the bill pays again: "12.5<5" pays at
            // 12.5, drops to "12.", then pays once more. In "12.509" the 9 is refused, so the
            // count stays at 2.
            foreach (var key in keys)
            {
                if (key == '.') machine.PressDot();
                else if (key == '<') machine.Backspace();
                else machine.PressNumber($"{key}");
            }
            var colours = new Dictionary<string, Color> { ["normal"] = machine.normalColor, ["over"] = machine.exceededColor, ["paid"] = machine.successColor };
            Assert.Equal(("12.5$", shown, colours[colour], payments), (machine.requiredAmountText.Value, machine.amountText.Value, machine.amountText.Color, paid));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_sock_swapped_on_its_way_home_leaves_no_peg_empty()
    {
        using var game = TestGame.Open("Socks");
        var socks = Find.All<Toys.DraggableObject>();
        var pegs = socks.Select(sock => sock.initialPosition).ToHashSet();
        // Off its peg, the sock's current position differs from its initialPosition, so a swap
        // that took the current one would lose a peg from the set.
        socks[1].Owner.Position += Vector3.Down;
        socks[0].targetObj = socks[1];
        socks[0].OnDeSelected();
        Assert.True(pegs.SetEquals(socks.Select(sock => sock.initialPosition)));
    }
}
