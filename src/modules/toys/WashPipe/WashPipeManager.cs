namespace Dawdle.Toys;

sealed class WashPipeManager : ToysGameManager
{
    // The tubes have one look, so no variation is activated.
    protected override void OnStart() { }
}
