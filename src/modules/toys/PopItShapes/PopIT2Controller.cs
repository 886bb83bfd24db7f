/*
 * Adds nothing to ToysGameManager but a distinct manager type.
 */
namespace Dawdle.Toys;

sealed class PopIT2Controller : ToysGameManager;
