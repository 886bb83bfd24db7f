/*
 * Gives SoapLayersScene its own manager type, adding nothing to ToysGameManager.
 */
namespace Dawdle.Craft;

sealed class SoapCutManager : ToysGameManager;
