namespace Dawdle.Craft;

/// <summary>A sensor on a part that hides itself when a needle's 3D collider enters it.</summary>
sealed class TriggerDetector : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Needle") return;
        Log.Info("Needle entered trigger: " + Owner.Name);
        Owner.SetActive(false);
        Log.Error("Triggered");
    }
}
