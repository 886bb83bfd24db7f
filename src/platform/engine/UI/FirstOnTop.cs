namespace Dawdle.Engine;

/// <summary>Draws its object's children last to first, for marks that must come first among them and still lie on top. Touches keep the usual order.</summary>
public sealed class FirstOnTop : Component;
