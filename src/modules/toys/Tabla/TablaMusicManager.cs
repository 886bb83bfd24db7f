namespace Dawdle.Toys;

sealed class TablaMusicManager : ToysGameManager
{
    // The drums have one look, so no variation is activated.
    protected override void OnStart() { }
}
