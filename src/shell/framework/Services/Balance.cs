namespace Dawdle.Shell;

/// <summary>One of the two currencies that the whole game shares.</summary>
public readonly record struct Balance(string Key)
{
    public static Balance Coins => new("PlayerCash");
    public static Balance Tickets => new("VideoTicket");

    public int Amount => Preferences.GetInt(Key);

    public void Add(int amount) => Preferences.SetInt(Key, (int)Math.Min((long)Amount + amount, int.MaxValue));

    /// <summary>Takes the whole price, or nothing when the balance is short.</summary>
    public bool TrySpend(int price)
    {
        if (Amount < price) return false;
        Add(-price);
        return true;
    }
}
