/*
 * Gives the lever scene a manager type of its own, adding nothing to ToysGameManager.
 */
namespace Dawdle.Toys;

sealed class PressureModuleManager : ToysGameManager;
