namespace Dawdle.Toys;

/// <summary>A key of the card machine.</summary>
sealed class CashButtonInput : Component
{
    public Action? OnFingerTouchedAction;

    protected override void OnPointerPressed()
    {
        Log.Info($"{Owner.Name} Payment object touched!");
        OnFingerTouchedAction?.Invoke();
    }
}
