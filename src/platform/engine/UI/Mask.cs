namespace Dawdle.Engine;

/// <summary>Hides, and keeps touches from, whatever part of its object's children lies outside its box. The cut is always upright on the screen.</summary>
public sealed class Mask : Element
{
    public float Radius { get; set; }
}
