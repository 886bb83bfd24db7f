namespace Dawdle.Toys;

/// <summary>A pattern of nails, which stands up afresh whenever it is shown.</summary>
sealed class NoOfNails : Component
{
    public int NailsLenght;
    public required BoxCollider[] BX;

    /// <summary>The look of a nail that is not yet home.</summary>
    public required Material kilniklahowa;

    protected override void OnEnabled()
    {
        foreach (var nail in BX)
        {
            nail.Enabled = true;
            nail.Need<ResetNailPosition>().OnEnabler();
            nail.Need<Model>().Material = kilniklahowa;
        }
    }
}
