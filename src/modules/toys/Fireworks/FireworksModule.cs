/*
 * Gives the fireworks scene its manager type, adding no behaviour.
 */
namespace Dawdle.Toys;

sealed class FireworksModule : ToysGameManager;
