namespace Gameplay;

enum GameState { Player, Opponent }

readonly record struct Move(int Row, int Col);

/// <summary>Whose turn it is at noughts and crosses, and the pencils that the two sides draw with.</summary>
sealed class GameController : Component
{
    public GameState currentState = GameState.Player;
    public MarkPencil xPencil = null!;
    public MarkPencil oPencil = null!;

    public bool EndGame { get; private set; }

    public void SetEndGame(bool ended) => EndGame = ended;

    public void SwitchState() => currentState = currentState == GameState.Player ? GameState.Opponent : GameState.Player;

    /// <summary>Strikes through three in a row, with the winner's pencil.</summary>
    public void ShowLine(Box first, Box last, bool opponentWon)
    {
        var (from, to) = (first.Owner.Position.XY, last.Owner.Position.XY);
        var overshoot = (to - from).Normalized * 0.55f;
        (opponentWon ? oPencil : xPencil).Draw(t => (from - overshoot).LerpTo(to + overshoot, t));
        Effects.Stars(1.5f).PlayAt(from.LerpTo(to, 0.5f).AtZ(-0.5f));
    }
}
