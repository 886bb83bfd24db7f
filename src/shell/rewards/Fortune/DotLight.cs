namespace Zantoric;

/// <summary>A light on the fortune wheel's rim. Its object stands at the wheel's centre and is turned to its slot.</summary>
public sealed class DotLight : Component
{
    public required Image spRend;
}
