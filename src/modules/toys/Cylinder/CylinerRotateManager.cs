namespace Dawdle.Toys;

sealed class CylinerRotateManager : ToysGameManager
{
    // The drum has one look, so no variation is activated.
    protected override void OnStart() { }
}
