using System.Globalization;

namespace Dawdle.Toys;

/// <summary>Takes the bill on a keypad. Amounts always use the keypad's point, whatever the player's culture.</summary>
sealed class CardMachineManager : Component
{
    const int MaxCharacters = 6, MaxDecimals = 2;

    public required float[] randomBillAmount;
    public required Text amountText, requiredAmountText;
    public float requiredAmount = 100;
    public Color normalColor = Color.White, exceededColor = new(1, 0, 0), successColor = new(0, 1, 0);
    public SoundSource? audioSource;
    public SoundClip? buttonClip, successClip;
    public Action? onPaymentSuccess;

    string totalAmount = "";
    bool paid;

    public void PressNumber(string num)
    {
        var typed = totalAmount == "0" ? "" : totalAmount;
        var point = typed.IndexOf('.');
        var full = typed.Length >= MaxCharacters || (point >= 0 && typed.Length - point > MaxDecimals);
        Enter(full ? typed : typed + num);
    }

    public void PressDot()
    {
        var typed = totalAmount == "" ? "0" : totalAmount;
        Enter(typed.Contains('.') || typed.Length >= MaxCharacters ? typed : typed + ".");
    }

    public void Backspace() => Enter(totalAmount == "" ? "" : totalAmount[..^1]);

    public void ClearAmount() => Enter("");

    public float GetAmount() => float.TryParse(totalAmount, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    protected override void OnStart()
    {
        requiredAmount = Chance.Pick(randomBillAmount);
        requiredAmountText.Value = requiredAmount.ToString(CultureInfo.InvariantCulture) + "$";
    }

    void Enter(string typed)
    {
        audioSource?.PlayOneShot(buttonClip);
        if (paid) return;
        totalAmount = typed;
        amountText.Value = typed == "" ? "0.00" : typed;
        paid = Maths.Approximately(GetAmount(), requiredAmount);
        amountText.Color = paid ? successColor : GetAmount() > requiredAmount ? exceededColor : normalColor;
        if (!paid) return;
        audioSource?.PlayOneShot(successClip);
        onPaymentSuccess?.Invoke();
    }
}
