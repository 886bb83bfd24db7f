namespace Dawdle.Engine;

/// <summary>Marks a tree, such as the shell's, whose tweens play on when a module stops every tween.</summary>
public sealed class TweenShelter : Component;
