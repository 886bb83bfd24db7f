using System.Globalization;

namespace Dawdle.Modules.Tests;

public sealed class PretendToyTests
{
    [Fact]
    public void The_bill_can_be_typed_where_decimals_take_a_comma()
    {
        var before = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var game = TestGame.Open("Supermarket");
            var machine = Find.Any<Toys.CardMachineManager>(includeInactive: true)!;
            var payments = 0;
            (machine.randomBillAmount, machine.onPaymentSuccess) = ([12.5f], () => payments++);
            machine.Owner.SetActive(true);
            game.Frames(2);
            machine.PressNumber("12");
            machine.PressDot();
            machine.PressNumber("5");
            machine.PressNumber("0");
            Assert.Equal(("12.5$", 1), (machine.requiredAmountText.Value, payments));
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
        socks[1].Owner.Position += Vector3.Down;
        socks[0].targetObj = socks[1];
        socks[0].OnDeSelected();
        Assert.True(pegs.SetEquals(socks.Select(sock => sock.initialPosition)));
    }
}
