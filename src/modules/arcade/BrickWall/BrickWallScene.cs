namespace Dawdle.Arcade;

/// <summary>A wheel of swords knocks down a wall that slides past; the coins it earns make it faster, richer and sharper.</summary>
sealed class BrickWallScene : ModuleScene<GenericModuleHandler>
{
    const int StartingBlocks = 4;

    public override ModuleCard Card { get; } = new("BrickWall", "Brick Wall", Palette.Sky, "Spend coins on upgrades")
    {
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1100), new(1080, 1080)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        // From along the rail, a little to the tower's side: the wheel of swords shows its face, the wall comes on from the distance
        // into its sweep, and the tower that holds it stands back beside the rail.
        stage.Frame(new(1.6f, 4.4f, 0.6f), 10.8f, pitch: 24, yaw: 64);
        stage.Ambience.ShadowArea = (new(2, 2, 0), 15);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.55f, -0.7f, 0.75f));
        BrickWallArt.Pond(stage.Root);

        var wall = stage.Root.Add(new BrickWallManager
        {
            levelData = [new(60, 12), new(110, 12), new(200, 15), new(380, 18), new(600, 18)],
            levelColors = [Color.Hex(0xFF9270), Palette.Sun, Palette.Mint, Palette.Rose, Palette.Lilac],
            targetMaterial = Materials.Matte(Color.White) with { Texture = Textures.Speckle(0.1f) },
            gameData = [stage.Root.Child("Birdsong").Sound(Sounds.BirdsLoop, loop: true, volume: 0.3f, playOnWake: true).Owner.Hidden()],
        });
        var needle = BuildNeedle(stage.Root, wall);
        wall.brickBlock = new("Block", block => BrickWallArt.Block(
            block.With(new BrickWallParent { RotatingNeedleObject = needle }, new ClearedBeyond(Vector3.Left, 14)), wall.difference, wall.targetMaterial));
        wall.currentBlock = wall.brickBlock.Spawn(Vector3.Right * 2.5f);
        for (var count = 1; count < StartingBlocks; count++) wall.GenerateBlock();
        BuildHud(wall);
    }

    static SceneObject BuildNeedle(SceneObject root, BrickWallManager wall)
    {
        // Turned about, so that the swords sweep the bricks towards the player.
        var needle = root.Child("Needle", Vector3.Up * BrickWallArt.HubHeight).Turned(-100, 180, 0);
        BrickWallArt.Hub(needle);
        wall.needleOBJ = [.. new[] { Palette.Coral, Palette.Mint, Palette.Lilac }.Select(color => BrickWallArt.Sword(needle, color).With(new RotatingSowrd()).Hidden())];
        return needle.With(new RotatingNeedle
        {
            rotateSFX = Sounds.Whoosh(1, 400),
            rotateSFXStart = Sounds.Whoosh(0.6f, 700),
            audioSource = needle.Sound(volume: 0.12f),
            audioSourceStart = needle.Sound(volume: 0.15f),
        });
    }

    void BuildHud(BrickWallManager wall)
    {
        var play = wall.gameCanvas = Hud.Panel("Play").Hidden();
        // The level and the purse share the top bar between home and sound, so that the coins a broken block earns fly up to it.
        var header = play.Pill(420, 96).Place(Anchor.Top, -140, -112);
        wall.levelText = header.Label("", 44).Place(Anchor.Left, 92);
        wall.levelFillBar = header.ProgressBar(210, Palette.Mint, 40).Place(76, 0).Bar;

        var purse = play.Counter(Icons.Coin, width: 220).Place(Anchor.Top, 244, -112);
        wall.coinsText = purse.Text;
        var flight = play.Panel("Coin flight", 10, 10).Place(Anchor.Top, 268, -112 - BrickWallManager.CoinRise);
        wall.animatedCoinObj = flight.Icon(Icons.Coin, 96).Place(BrickWallManager.CoinStart.X, 0).Owner.Hidden();
        wall.scoreMultText = wall.animatedCoinObj.Label("", 56, weight: FontWeight.ExtraBold).Place(100, 0);
        wall.scoreMultText.Outline = 6;

        AddButton(play, wall.speed, "Speed", Icons.Bolt, Palette.Sun, wall.UpgradeSpeed).Place(Anchor.BottomLeft, 164, 190);
        AddButton(play, wall.multiplier, "Income", Icons.Sparkle, Palette.Mint, wall.UpdgradeScoreMultiplier).Place(Anchor.BottomLeft, 412, 190);
        AddButton(play, wall.swords, "Swords", Icons.Knife, Palette.Rose, wall.UnlockNeedle).Place(Anchor.BottomLeft, 660, 190);

        wall.tutorialCanvas = Hud.Panel("Tutorial").With(new PointerEvents { Down = _ => wall.StartGame() });
        var card = wall.tutorialCanvas.Card(700, 260).Place(Anchor.Bottom, -140, 190);
        card.Paragraph("Broken walls earn coins", 620, 60).Place(0, 76);
        card.WideButton("Start", wall.StartGame, icon: Icons.Play, width: 600).Place(0, -36);
    }

    static SceneObject AddButton(SceneObject parent, WallUpgrade upgrade, string title, Sprite icon, Color color, Action buy)
    {
        var card = parent.Card(232, 260).Clickable(buy).Named(title).Owner;
        card.Disc(96, color).Place(-36, 62).Owner.Icon(icon, 58);
        upgrade.countText = card.Label("", 52, weight: FontWeight.ExtraBold).Place(56, 62);
        card.Label(title, 36).Place(0, -16);
        upgrade.priceParent = card.Patch(184, 64, color.Lighter(0.55f), Image.Round).Place(0, -80).Owner;
        upgrade.priceText = upgrade.priceParent.Label("", 40);
        // A finished upgrade wears a badge, so that a row of them reads as done rather than sold out.
        var full = upgrade.fullObj = card.Patch(184, 64, Palette.Mint.Lighter(0.45f), Image.Round).Place(0, -80).Owner;
        var line = full.Row(8);
        line.Icon(Icons.Check, 34, Palette.Ink);
        line.Label("FULL", 34, Palette.Ink);
        return card;
    }
}
