namespace Dawdle.Puzzles;

sealed partial class GameController
{
    public SceneObject HintArrow = null!;

    /// <summary>The ghost that marks where the hinted block belongs.</summary>
    public SceneObject hintObj = null!;

    BoardSolution? sln;

    /// <summary>Only the hinted block can be moved.</summary>
    public bool HintMode { get; private set; }

    /// <summary>Searches on a worker while play goes on, and again if the board has changed by the time the answer comes.</summary>
    public IEnumerator<Wait> GetSolution()
    {
        Board searched;
        Task<BoardSolution?> search;
        do
        {
            yield return Wait.Frame;
            var board = searched = GameBoard.Snapshot();
            search = Task.Run(() => Puzzle.FindSolutionBFS(board));
            if (World.Current.Options.WaitsForWorkers) search.Wait();
            do yield return Wait.Frame;
            while (!search.IsCompleted || IsSliding);
        }
        while (searched != GameBoard);

        (sln, TotalMove, HintMode) = (search.Result, 0, true);
        SetHint();
        if (HintMode) sounds.PlayOneShot(Sounds.Sparkle, 0.6f);
    }

    void FollowHint(BlockMovement moved)
    {
        Log.Info("HERE ");
        if (GetBlockPosition(moved.thisBlock) == hintObj.Position) SetCurrMove();
        SetHint();
    }

    /// <summary>Shows the current step, or hands the board back to the player if that step cannot be played from here.</summary>
    void SetHint()
    {
        var goal = sln is not null && TotalMove < sln.MoveCount ? sln.Moves.ElementAt(TotalMove + 1) : (Board?)null;
        foreach (var move in GameBoard.GetLegalMoves())
        {
            if (move != goal) continue;
            SetHintObjArrows(move.Blocks[move.HighlightIndex], gameObjs[move.HighlightIndex]);
            return;
        }

        EndHint();
        TotalMove = blockpositionList.Count;
    }

    void SetHintObjArrows(Block target, BlockMovement hinted)
    {
        foreach (var block in gameObjs) block.isthiscurrHintObj = block == hinted;
        BlockArt.ShapeGhost(hintObj.SetActive(true).At(GetBlockPosition(target)), target, Cell);
        var onwards = target.Place > hinted.thisBlock.Place;
        HintArrow.SetParent(hinted.Owner);
        HintArrow.At(hinted.Look.LocalPosition).Turned(0, 0, (target.IsVertical ? -90 : 0) + (onwards ? 0 : 180)).SetActive(true);
    }

    void EndHint()
    {
        HintMode = false;
        hintObj.SetActive(false);
        HintArrow.SetActive(false).SetParent(Owner);
    }
}
