using Dawdle.Arcade;

namespace Quillane;

/// <summary>A stretch of the pitch. The last one that a ball entered decides how hard and how high it can be hit.</summary>
sealed class ShotTiming : Component
{
    public required HitShot _FlickObj;
    public MinMax _ForceForThisTiming = new(1, 30);
    public float _AngleForThisTIming = 45;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Ball.Tag) return;
        _FlickObj._Force = _ForceForThisTiming;
        GameManager.mInstance._AngleOfHit = _AngleForThisTIming;
        if (Owner.Name == "TriggerFor6_low") Log.Info(" Low SIX HIt");
    }
}
