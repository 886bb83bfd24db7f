namespace Dawdle.Puzzles;

/// <summary>A toilet's parking bay. It is counted, and its lamp is lit, while the car with the same tag stands in it.</summary>
sealed class FinishPoint : Component
{
    public static readonly Color Unlit = new(0.1603774f, 0.1490299f, 0.1490299f);

    public bool checklevelComplete;

    ToiletManager Gm = null!;
    Material color = null!;
    Material Black = null!;

    public event Action? Parked;

    protected override void OnStart()
    {
        Gm = Find.The<ToiletManager>();
        (color, Black) = (Need<Model>().Materials[0], Need<Model>().Materials[1]);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (checklevelComplete || other.Tag != Owner.Tag) return;
        Log.Info((++Gm.count).ToString());
        Black.Color = color.Color;
        checklevelComplete = true;
        Parked?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!checklevelComplete || other.Tag != Owner.Tag) return;
        Gm.count--;
        Black.Color = Unlit;
        checklevelComplete = false;
    }
}
