/*
 * Holds the game's hammer and doubler, the shop that stocks them, and the settings panel. A button
 * tap puts an Item in hand, which calls UseItem when let go over a fruit; that spends one and
 * either removes the fruit or makes it grow. While _itemSpawn is set, the other part of Game drops
 * no fruit. Stock and coins live in Preferences, and CheckInfo copies them to the labels, so it
 * has to follow each change of stock.
 */
namespace Tessiva;

/// <summary>The hammer or the x2: what it looks like in the hand, and where its stock is kept and shown.</summary>
sealed record ItemKind(string Key, Template Template, bool isHammer)
{
    public Text CountText { get; set; } = null!;

    /// <summary>Covers the item's button while there are none left.</summary>
    public SceneObject Refill { get; set; } = null!;

    /// <summary>
    /// Not cached: each read and write goes to Preferences, so the stock outlives the scene.
    /// </summary>
    public int Count
    {
        get => Preferences.GetInt(Key);
        set => Preferences.SetInt(Key, value);
    }
}

sealed partial class Game
{
    public const int Price = 1000;
    public const int FullStock = 5;

    public ItemKind HammerItem = null!, X2Item = null!;
    public SceneObject SettingsPanel = null!, ShopPanel = null!;
    public Slider _musicSlider = null!, _sfxSlider = null!;

    Item? _itemSpawn;

    public void ClickRemoveBtn() => ClickItemBtn(HammerItem);

    public void ClickX2Btn() => ClickItemBtn(X2Item);

    public void CallBackAdsHammer() => Refill(HammerItem);

    public void CallBackAdsX2() => Refill(X2Item);

    public void BuyHammer() => Buy(HammerItem);

    public void BuyX2() => Buy(X2Item);

    public void MusicVolume()
    {
        audio.MusicVolume(_musicSlider.Value);
        // Muted only at exactly 0; moving the slider up again lifts the mute.
        audio.musicSource.Mute = _musicSlider.Value == 0;
    }

    public void SfxVolume()
    {
        audio.SfxVolume(_sfxSlider.Value);
        audio.sfxSource.Mute = _sfxSlider.Value == 0;
    }

    public void UseItem(ItemKind kind, Fruit target)
    {
        // Clears the hand first, so that dropping fruit can resume whatever the item does.
        PutItemAway();
        kind.Count--;
        CheckInfo();
        Effects.Stars(kind.isHammer ? 1.2f : 0.6f).PlayAt(target.Owner.Position with { Z = -2 });
        if (!kind.isHammer)
        {
            // The same fruit given twice passes as a pair, and the grown one appears where it
            // stood.
            LevelUp(target, target);
            return;
        }

        audio.sfxSource.PlayOneShot(Sounds.Splat);
        target.Splash();
        // Hidden, not destroyed, and still in the fruits list. ClearJar later counts its score and
        // destroys it, skipping the splash because it is inactive.
        target.Owner.SetActive(false);
    }

    public void OpenShopPanel() => Show(ShopPanel, true);

    public void CloseShopPanel() => Show(ShopPanel, false);

    public void OpenSettingsPanel() => Show(SettingsPanel, true);

    public void CloseSettingsPanel()
    {
        audio.StoreVolumes();
        Show(SettingsPanel, false);
    }

    /// <summary>Takes an item in hand, or puts it back.</summary>
    void ClickItemBtn(ItemKind kind)
    {
        // A second tap on the same item puts it back. With the other item in hand, no stock or a
        // finished game, nothing changes but the click still sounds.
        if (_itemSpawn?.Kind == kind) PutItemAway();
        else if (_itemSpawn is null && kind.Count > 0 && !isGameOver) _itemSpawn = kind.Template.Spawn().Add(new Item(this, kind));
        Click();
    }

    void Refill(ItemKind kind)
    {
        // Sets the stock instead of adding to it: 3 becomes 5, not 8.
        kind.Count = FullStock;
        audio.sfxSource.PlayOneShot(Sounds.Sparkle);
        CheckInfo();
    }

    void Buy(ItemKind kind)
    {
        Click();
        var coins = Preferences.GetInt(CoinsKey);
        // Too few coins leaves everything as it was; 1200 coins become 200 and a full stock.
        if (coins < Price) return;
        Preferences.SetInt(CoinsKey, coins - Price);
        Refill(kind);
    }

    void Show(SceneObject panel, bool shown)
    {
        Click();
        // Once the game is over, a request to open a panel leaves it closed.
        panel.SetActive(shown && !isGameOver);
    }

    void Click() => audio.PlaySFX(AudioManager.ButtonSound);

    void PutItemAway()
    {
        _itemSpawn?.Owner.Destroy();
        _itemSpawn = null;
    }

    void CheckInfo()
    {
        highScoreText.Value = $"{Preferences.GetInt(BestKey)}";
        totalCoinText.Value = $"{Preferences.GetInt(CoinsKey)}";
        foreach (var kind in new[] { HammerItem, X2Item })
        {
            kind.CountText.Value = $"{kind.Count}";
            kind.Refill.SetActive(kind.Count == 0);
        }
    }
}
