namespace Dawdle.Craft;

/// <summary>Lowers the knife to the top layer that is left whenever it is clear of the bar, and takes it back behind the bar when it is let go.</summary>
sealed class SoapKnifeDepth(float cubeSize, float clearBeyond) : Component
{
    public float Rest => clearBeyond + 0.8f;

    public float Height => (Math.Max(1, SoapCutting.Stages - SoapCutting.NoofSoap / SoapCutting.CubesPerStage) - 0.5f) * cubeSize;

    public void Return() => Owner.TweenMoveZ(Rest, 0.45f).Eased(Ease.InOutSine);

    protected override void OnFrame()
    {
        var place = Owner.Position;
        if (place.Z > clearBeyond && place.Y != Height) Owner.Position = place with { Y = Height };
    }
}
