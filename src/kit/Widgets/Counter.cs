namespace Dawdle.Kit;

/// <summary>The parts of a pill that shows an amount.</summary>
public sealed class Counter(Text label, Image icon) : Component
{
    public Text Text => label;
    public Image Icon => icon;
}
