namespace Dawdle.Toys;

sealed class PianoManager : ToysGameManager;
