namespace Dawdle.Shell;

/// <summary>The two currencies that the whole game shares. A ticket stands in for one rewarded video.</summary>
public static class Wallet
{
    public const string CoinsKey = "PlayerCash";
    public const string TicketsKey = "VideoTicket";

    public static int Coins
    {
        get => Preferences.GetInt(CoinsKey);
        set => Preferences.SetInt(CoinsKey, value);
    }

    public static int Tickets
    {
        get => Preferences.GetInt(TicketsKey);
        set => Preferences.SetInt(TicketsKey, value);
    }
}
