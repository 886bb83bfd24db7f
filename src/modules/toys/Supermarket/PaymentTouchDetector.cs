namespace Dawdle.Toys;

/// <summary>The customer's card, which is taken by touching it.</summary>
sealed class PaymentTouchDetector : Component
{
    protected override void OnPointerPressed()
    {
        Log.Info("Payment object touched!");
        SuperMarketHandler.instance.PaymentHandToggle(0);
    }
}
