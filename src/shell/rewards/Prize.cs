namespace Dawdle.Shell;

/// <summary>What a wheel's segment or a calendar's day pays.</summary>
public readonly record struct Prize(int Coins = 0, int Tickets = 0)
{
    /// <summary>Which icons fly out of the gift box: 0 coins, 1 tickets.</summary>
    public int GiftIndex => Coins > 0 ? 0 : 1;

    public void Pay()
    {
        Balance.Coins.Add(Coins);
        Balance.Tickets.Add(Tickets);
    }

    public override string ToString() => this switch
    {
        { Tickets: 0 } => Counted(Coins, "coin"),
        { Coins: 0 } => Counted(Tickets, "ticket"),
        _ => $"{Counted(Coins, "coin")} and {Counted(Tickets, "ticket")}",
    };

    static string Counted(int count, string thing) => count == 1 ? $"1 {thing}" : $"{count} {thing}s";
}
