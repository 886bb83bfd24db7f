/*
 * Gives the bubble wrap scene its own manager type, adding no members.
 */
namespace Dawdle.Toys;

sealed class WaterBubbleManager : ToysGameManager;
