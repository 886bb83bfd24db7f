namespace Dawdle.Arcade;

/// <summary>A range that includes both its ends.</summary>
sealed record MinMax(float Min = 0, float Max = 0)
{
    public float GetRandomValue() => Chance.Range(Min * 1000, Max * 1000) / 1000;

    public bool IsInRange(float inValue) => Min <= inValue && inValue <= Max;

    public override string ToString() => $"Min : {Min}, Max : {Max}";
}
