/*
 * Gives TrimmerScene a manager type of its own, adding nothing to ToysGameManager.
 */
namespace Dawdle.Toys;

sealed class TrimmerManager : ToysGameManager;
