/*
 * Spawns bees on a timer until beeTotalInCell have left. OnFrame counts time only while the level
 * is in PLAYING or FINISH, and CreateNewBee spawns the bee, draws the next delay and raises
 * Released.
 */
using static Morvatel.GameController;

namespace Dawdle.Puzzles;

/// <summary>A hive, which lets its bees out one by one once the level has begun.</summary>
sealed class BeeCellular : Component
{
    public Template bee = null!;
    public int beeTotalInCell;
    public float genDelay;

    float currentGenDelay;
    float genTimer;
    int currentBeeTotal;

    public event Action? Released;

    public void CreateNewBee()
    {
        currentBeeTotal++;
        // A bee sets itself to WAIT as it wakes and gets no force in that state, so the hive must
        // switch it to MOVE.
        bee.Spawn(Owner.Position + (Chance.InCircle * 0.5f).AtZ(), Quaternion.Identity).Need<BeeController>().currentState = BeeController.STATE.MOVE;
        DrawDelay();
        Released?.Invoke();
    }

    protected override void OnStart() => DrawDelay();

    protected override void OnFrame()
    {
        if (instance.currentState is not (STATE.PLAYING or STATE.FINISH) || currentBeeTotal >= beeTotalInCell) return;
        genTimer += Clock.Delta;
        if (genTimer < currentGenDelay) return;
        genTimer = 0;
        CreateNewBee();
    }

    /// <summary>
    /// A genDelay of 2 gives waits between 1.5 and 2.5 seconds, drawn anew for each bee.
    /// </summary>
    void DrawDelay() => currentGenDelay = genDelay + Chance.Range(-0.5f, 0.5f);
}
