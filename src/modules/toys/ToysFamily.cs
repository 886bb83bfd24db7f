namespace Dawdle.Toys;

public static class ToysFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
    ];
}
