/*
 * Turns a click on a cell into OnClick and draws the cell's nought or cross with the controller's
 * pencils. Clicks pass only during the player's turn; whether the cell is free is for the listener
 * to check.
 */
namespace Gameplay;

/// <summary>One of the nine cells.</summary>
sealed class Box(GameController controller, Move move) : Component
{
    const float Reach = 0.42f;

    public event Action<int, int>? OnClick;

    public Move Move => move;

    /// <summary>Has the cell's mark drawn, a little differently in each cell, as a hand would.</summary>
    public void UpdateBoxUI(bool isNought)
    {
        var middle = Owner.Position.XY;
        var slant = (Noise.Hash(move.Row, move.Col) - 0.5f) * 14;
        if (isNought)
        {
            // Turns 385 degrees while the radius grows from 0.42 to 0.49, so the end overlaps the
            // start by 25 degrees without meeting it.
            controller.oPencil.Draw(t => middle + Vector2.FromAngle(70 + slant * 3 + t * 385) * (Reach + t * 0.07f) * new Vector2(0.96f, 1.04f));
            return;
        }

        foreach (var side in new[] { 1, -1 })
        {
            controller.xPencil.Draw(t => middle + new Vector2(side * (t * 2 - 1) * Reach, (1 - t * 2) * Reach + Maths.Sin(t * 180) * 0.06f).Rotated(slant));
        }
    }

    protected override void OnPointerClicked()
    {
        if (controller.currentState == GameState.Player && !Ui.IsUnderPointer()) OnClick?.Invoke(move.Row, move.Col);
    }
}
