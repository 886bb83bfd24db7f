namespace Dawdle.Toys;

sealed class MultiPushToyManager : ToysGameManager
{
    // The pad has one look, so no variation is activated.
    protected override void OnStart() { }
}
