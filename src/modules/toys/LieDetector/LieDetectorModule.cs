namespace Dawdle.Toys;

sealed class LieDetectorModule : ToysGameManager;
