namespace Dawdle.Craft;

/// <summary>Measures the gaps along z between a vegetable's slices.</summary>
sealed class ZDistanceCalculator : Component
{
    public List<SceneObject> objectsToMeasure = [];
    public List<float> zDistances = [];
    public float totalDistance;

    public void CalculateZDistances()
    {
        if (objectsToMeasure.Count < 2)
        {
            Log.Warning("Please assign at least two objects to measure.");
            return;
        }

        objectsToMeasure.Sort((a, b) => a.Position.Z.CompareTo(b.Position.Z));
        zDistances = [.. objectsToMeasure.Zip(objectsToMeasure.Skip(1), (near, far) => far.Position.Z - near.Position.Z)];
        totalDistance = zDistances.Sum();
        Log.Info($"Total Z Distance: {totalDistance}");
        foreach (var (index, gap) in zDistances.Index()) Log.Info($"Z Distance between objects {index} and {index + 1}: {gap}");
    }

    /// <summary>The gap after a slice. The last gap serves for all later ones, and a lone slice has none.</summary>
    public float GetRequiredResult(int index) => zDistances.Count == 0 ? 0 : zDistances[Math.Min(index, zDistances.Count - 1)];

    protected override void OnStart() => CalculateZDistances();
}
