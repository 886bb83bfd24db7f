/*
 * Gives IllusionScene a manager type of its own, with nothing added to ToysGameManager.
 */
namespace Dawdle.Toys;

sealed class IlusionModule : ToysGameManager;
