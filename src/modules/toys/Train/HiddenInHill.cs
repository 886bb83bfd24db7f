namespace Dawdle.Toys;

/// <summary>Leaves a car undrawn while it runs inside the hill, past the dark of the tunnel's mouth, where nothing of it can show.</summary>
sealed class HiddenInHill(float from) : Component
{
    List<Model> models = [];
    bool hidden;

    protected override void OnStart() => models = Owner.GetAllBelow<Model>(includeInactive: true);

    protected override void OnLateFrame()
    {
        if (Owner.Position.X > from == hidden) return;
        hidden = !hidden;
        foreach (var model in models) model.Enabled = !hidden;
    }
}
