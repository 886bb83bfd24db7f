namespace Dawdle.Arcade;

/// <summary>One of the three things that the wall's coins buy: its stored count and price, and the button that shows them.</summary>
sealed class WallUpgrade(string countKey, string priceKey, int firstPrice)
{
    public Text countText = null!, priceText = null!;
    public SceneObject priceParent = null!, fullObj = null!;

    int cap;

    public int Count => Preferences.GetInt(countKey, 1);
    public int Price => Preferences.GetInt(priceKey, firstPrice);
    public bool IsFull => Count >= cap;

    public void Begin(int levelCap)
    {
        cap = levelCap;
        Store(Count, Price);
    }

    public void Raise() => Store(Count + 1, Price * 2);

    public void Forget()
    {
        Preferences.Delete(countKey);
        Preferences.Delete(priceKey);
    }

    void Store(int count, int price)
    {
        Preferences.SetInt(countKey, count);
        Preferences.SetInt(priceKey, price);
        (countText.Value, priceText.Value) = ($"{count}", $"{price}$");
        priceParent.SetActive(!IsFull);
        fullObj.SetActive(IsFull);
    }
}
