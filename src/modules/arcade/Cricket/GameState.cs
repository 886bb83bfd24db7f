/*
 * Keeps one shared state, which GameManager moves along and Flick checks before it draws its
 * trail.
 */
namespace Quillane;

/// <summary>How far the innings has come.</summary>
static class GameState
{
    public enum States { IDLE, COUNTDOWN, PLAYING, RESULTSCREEN, PAUSED, STOPPED }

    public static States state;

    public static void ChangeState(States stateTo) => state = stateTo;

    public static bool IsState(States stateTo) => state == stateTo;
}
