/*
 * Runs the sliding-block game from level to level. OnStart picks a level, and SetNewLevel clears
 * the counters and has SetPuzzle build one piece per block. A BlockMovement changes GameBoard when
 * its swipe ends and calls CompleteMove after the glide, which stores an undo record and then
 * clears the level or moves the hint on. GameBoard.Blocks and gameObjs share their indexes, so the
 * two must be replaced together.
 */
namespace Dawdle.Puzzles;

/// <summary>The sliding-block puzzle: its levels, moves and undo.</summary>
sealed partial class GameController : ToysGameManager
{
    public const string LevelKey = "Level";
    const string CoinsKey = "Coins";

    /// <summary>The sound switch that several modules share. This one keeps it on.</summary>
    const string SoundKey = "Sound";
    const int StartingCoins = 50;
    const int CoinsPerLevel = 20;

    public enum Difficulty { Easy, Medium, Hard }

    public readonly List<blockdata> blockpositionList = [];
    public Difficulty currDifficulty = Difficulty.Easy;

    /// <summary>A cell, in hundredths of a unit.</summary>
    public float boxSize = 76;
    public Vector2 LeftTopPos;
    public int currLevel = 1;

    /// <summary>Moves made or, in hint mode, hinted steps taken.</summary>
    public int TotalMove;
    public Board GameBoard;
    public BlockMovement[] gameObjs = [];
    public Text movesLabel = null!;
    public Text levelLabel = null!;
    public SoundSource sounds = null!;

    /// <summary>The module's own music, on a source of its own.</summary>
    public SceneObject music = null!;

    public static GameController GameControllerObj => Find.The<GameController>();

    public float Cell => boxSize / 100;
    public int MaxLevel => Table.Count();

    IEnumerable<Board> Table => currDifficulty switch
    {
        Difficulty.Easy => Puzzle.EasyPuzzles(),
        Difficulty.Medium => Puzzle.MediumPuzzles(),
        _ => Puzzle.HardPuzzles(),
    };

    public bool IsSliding => Array.Exists(gameObjs, static block => block.SwipeStart);

    /// <summary>
    /// Counts from zero, unlike the level shown to the player. Each call reads the board from its
    /// text again, so sliding blocks in place leaves the table as it was.
    /// </summary>
    public Board GetPuzzle(int levelno) => Table.ElementAt(levelno);

    /// <summary>
    /// With a cell of 0.76 and the corner at (-2.28, 2.28), row 2 and column 0 give (-2.28, 0.76).
    /// </summary>
    public Vector3 GetBlockPosition(Block block) => new(LeftTopPos.X + Cell * block.Column, LeftTopPos.Y - Cell * block.Row, 0);

    public override void OnVariationSelection(int variationIndex) => StoreVariation(variationIndex);

    public void SetCurrMove() => TotalMove++;

    /// <summary>The menu's buttons, which this module does not show.</summary>
    public void Play() { }

    public void Settings() { }

    public void BackMenu() { }

    public void CompleteMove(BlockMovement moved, Block before)
    {
        if (!HintMode) SetCurrMove();
        // In hint mode the step is stored before FollowHint advances it, so undoing the move
        // brings back the step that it was made at.
        blockpositionList.Add(new(moved.thisblockId, before, TotalMove));
        ShowMoves();
        if (GameBoard.IsSolved) LevelClear();
        else if (HintMode) FollowHint(moved);
    }

    public void Undo()
    {
        if (blockpositionList.Count == 0 || IsSliding || GameBoard.IsSolved) return;
        var last = blockpositionList[^1];
        blockpositionList.RemoveAt(blockpositionList.Count - 1);
        GameBoard.Blocks[last.index] = last.block;
        gameObjs[last.index].Owner.Position = GetBlockPosition(last.block);
        sounds.PlayOneShot(Sounds.WoodKnock, 0.6f);
        ShowMoves();
        // A move undone in hint mode goes back to its stored number, and SetHint then checks that
        // this step can be played from the restored board.
        TotalMove = HintMode ? last.SolutionBoardNo : Math.Max(0, TotalMove - 1);
        if (HintMode) SetHint();
    }

    protected override void OnStart()
    {
        var stored = Preferences.GetInt(LevelKey);
        // The stored level counts from zero and SetNewLevel from one. With 14 levels, 0 to 13 are
        // taken as they are and anything else gives a random level.
        SetNewLevel(1 + (Block.IsInRange(stored, 0, MaxLevel - 1) ? stored : Chance.Range(0, MaxLevel)));
        Preferences.SetInt(CoinsKey, StartingCoins);
    }

    protected override void OnFrame()
    {
        Preferences.SetInt(SoundKey, 1);
        music.Need<SoundSource>().Mute = Preferences.GetInt(SoundKey) == 0;
    }

    void SetNewLevel(int LevelNo)
    {
        // Takes the arrow off its block before SetPuzzle destroys the pieces.
        EndHint();
        blockpositionList.Clear();
        TotalMove = 0;
        levelLabel.Value = $"Level {LevelNo}";
        ShowMoves();
        SetPuzzle(GetPuzzle(LevelNo - 1));
    }

    void SetPuzzle(Board board)
    {
        foreach (var old in gameObjs) old.Owner.Destroy();
        // Set before the pieces are made, because a BlockMovement looks its block up here by
        // index.
        GameBoard = board;
        gameObjs = [.. board.Blocks.Select(InstantiateBlock)];
    }

    BlockMovement InstantiateBlock(Block block, int index)
    {
        var piece = Owner.Child($"{index}", GetBlockPosition(block)).Tagged("Game");
        var look = BlockArt.Dress(piece, block, index, Cell);
        // The piece's origin is a corner, so the collider is shifted to the middle of the look. It
        // covers whole cells, including the gap left around the wood.
        piece.Add(new BoxCollider(BlockArt.Extent(block, Cell).AtZ(BlockArt.Thickness), look.LocalPosition));
        return piece.Add(new BlockMovement(this, index, look));
    }

    void ShowMoves() => movesLabel.Value = blockpositionList.Count == 1 ? "1 move" : $"{blockpositionList.Count} moves";

    void LevelClear()
    {
        Log.Info("LEVEL CLEAR");
        GameUIManager.instance.ShowLevelComplete();
        var stored = Preferences.GetInt(LevelKey);
        Preferences.SetInt(LevelKey, stored < MaxLevel ? stored + 1 : Chance.Range(0, MaxLevel));
        EndHint();
        Effects.Stars(1.2f).PlayAt(gameObjs[0].Look.Position + Vector3.Back * 0.4f);
        gameObjs[0].Owner.TweenMoveX(3, 0.6f).Relative().Eased(Ease.InBack);
        Run(AfterLevelClear());
    }

    IEnumerator<Wait> AfterLevelClear()
    {
        // Leaves time for the red block's exit of 0.6 seconds before SetNewLevel destroys it.
        yield return Wait.Seconds(2);
        currLevel = currLevel < MaxLevel ? currLevel + 1 : Chance.Range(1, MaxLevel);
        SetNewLevel(currLevel);
        Preferences.SetInt(CoinsKey, Preferences.GetInt(CoinsKey, StartingCoins) + CoinsPerLevel);
    }

    /// <summary>An undo record: a block as it was, and the move count or hint step of its move.</summary>
    public readonly record struct @blockdata(int index, Block block, int SolutionBoardNo);
}
