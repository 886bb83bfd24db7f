namespace Dawdle.Shell;

/// <summary>One of the two currencies that the whole game shares. A balance is never below nothing, whatever the store holds.</summary>
public readonly record struct Balance(string Key)
{
    public static Balance Coins => new("PlayerCash");
    public static Balance Tickets => new("VideoTicket");

    public int Amount => Math.Max(0, Preferences.GetInt(Key));

    public void Add(int amount) => Preferences.SetInt(Key, (int)Math.Clamp((long)Amount + amount, 0, int.MaxValue));

    /// <summary>Takes the whole price, or nothing when the balance is short.</summary>
    public bool TrySpend(int price)
    {
        if (Amount < price) return false;
        Add(-price);
        return true;
    }
}
