namespace Dawdle.Shell;

/// <summary>The manager of a module whose play lies in other components.</summary>
public sealed class GenericModuleHandler : ToysGameManager
{
    public static GenericModuleHandler instance = null!;

    public void SelectVariation(int variation) => OnVariationSelection(variation);

    protected override void OnStart()
    {
        instance = this;
        InitVariationData();
    }
}
