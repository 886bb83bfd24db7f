namespace Dawdle.Shell;

/// <summary>What fills a module's coin bar.</summary>
public enum CoinInput
{
    Tap,
    Drag,
    Both,
}

/// <summary>A module's coin bar: what counts, and the share of the bar that one tap or drag step adds.</summary>
public sealed record CoinBar(CoinInput Input, float Multiplier)
{
    public static CoinBar Tap(float multiplier = 0.01f) => new(CoinInput.Tap, multiplier);

    public static CoinBar Drag(float multiplier = 0.002f) => new(CoinInput.Drag, multiplier);

    public static CoinBar Both(float multiplier = 0.003f) => new(CoinInput.Both, multiplier);
}

/// <summary>
/// What the shell knows of a module without building it:
/// <c>new("PopIt", "Pop It", Palette.Sky, "Press every bubble") { Variations = 3, CoinBar = CoinBar.Tap() }</c>.
/// </summary>
/// <param name="Scene">The scene's name, which is also the root of the module's stored keys.</param>
/// <param name="Tint">A palette colour, for the backdrop and the tile.</param>
/// <param name="Tutorial">What to do, in a few words.</param>
public sealed record ModuleCard(string Scene, string Title, Color Tint, string Tutorial)
{
    /// <summary>How many buttons the variation row has. The first is free; the others cost coins or a video.</summary>
    public int Variations { get; init; }

    /// <summary>The module keeps controls of its own along the bottom of the screen, where the variation row would be.</summary>
    public bool ControlsBelow { get; init; }

    /// <summary>Whether anything but the small next-module card lies along the bottom of the screen during play.</summary>
    public bool ShowsBottomRow => Variations > 0 || ControlsBelow;

    /// <summary>Short captions for variations whose pictures look alike, such as "Easy" and "Hard".</summary>
    public string[] VariationNames { get; init; } = [];

    /// <summary>None, unless set.</summary>
    public CoinBar? CoinBar { get; init; }

    /// <summary>Other scene names that lead here.</summary>
    public string[] Aliases { get; init; } = [];

    /// <summary>The hub's tile has a cover that a video removes.</summary>
    public bool LockedBehindVideo { get; init; }

    /// <summary>The part of the screen that the tile (7 by 6) and the variation pictures (square) are cut from; by default a square round the framed subject.</summary>
    public Rect TileFrame
    {
        get => tileFrame ?? Rect.Around(Stage.FocusIn(Clear), new Vector2(1080, 1080) * Stage.GrowthIn(Clear));
        init => tileFrame = value;
    }

    /// <summary>Where the stage frames the module's subject.</summary>
    public Rect Clear => ShowsBottomRow ? Stage.AboveRow : Stage.AboveFoot;

    readonly Rect? tileFrame;
}
