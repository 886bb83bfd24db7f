namespace Dawdle.Toys;

sealed class ScreenBreakManager : ToysGameManager;
