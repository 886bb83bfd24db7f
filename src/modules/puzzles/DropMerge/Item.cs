namespace Tessiva;

/// <summary>An item in hand. It follows the pointer, and acts on the fruit that it is let go over.</summary>
sealed class Item(Game game, ItemKind kind) : Component, IPausedByPopups
{
    const float Depth = 6;
    const float Reach = 0.1f;

    public ItemKind Kind => kind;

    // Late, so that the release that uses it up does not also drop a fruit.
    protected override void OnLateFrame()
    {
        Owner.Position = Camera.Main.ScreenToWorld(Input.MousePosition, Depth);
        if (!Input.MouseReleased || Ui.IsUnderPointer()) return;
        var under = Physics2D.OverlapCircle(Owner.Position.XY, Reach).Select(collider => collider.Get<Fruit>()).OfType<Fruit>();
        if (under.FirstOrDefault() is { } target) game.UseItem(kind, target);
    }
}
