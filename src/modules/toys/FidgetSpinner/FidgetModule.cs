namespace Dawdle.Toys;

sealed class FidgetModule : ToysGameManager;
