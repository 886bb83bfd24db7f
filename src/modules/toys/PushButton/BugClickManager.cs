/*
 * Gives the ladybird scene its own manager type, adding nothing to ToysGameManager.
 */
namespace Dawdle.Toys;

sealed class BugClickManager : ToysGameManager;
