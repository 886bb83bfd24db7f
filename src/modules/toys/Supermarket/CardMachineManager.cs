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

    /// <summary>A seventh character or a third decimal is refused, and leaves the display alone.</summary>
    public void PressNumber(string num)
    {
        Click();
        if (totalAmount == "0") totalAmount = "";
        var point = totalAmount.IndexOf('.');
        if ((point >= 0 && totalAmount.Length - point > MaxDecimals) || totalAmount.Length >= MaxCharacters) return;
        totalAmount += num;
        Show();
    }

    public void PressDot()
    {
        Click();
        if (totalAmount == "") totalAmount = "0.";
        else if (!totalAmount.Contains('.') && totalAmount.Length < MaxCharacters) totalAmount += ".";
        Show();
    }

    public void Backspace()
    {
        Click();
        if (totalAmount != "") totalAmount = totalAmount[..^1];
        Show();
    }

    public void ClearAmount()
    {
        Click();
        totalAmount = "";
        Show();
    }

    public float GetAmount() => float.TryParse(totalAmount, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    protected override void OnStart()
    {
        requiredAmount = Chance.Pick(randomBillAmount);
        requiredAmountText.Value = requiredAmount.ToString(CultureInfo.InvariantCulture) + "$";
    }

    void Click() => audioSource?.PlayOneShot(buttonClip);

    /// <summary>Every display of the bill pays, also a second time after the amount was changed away and back.</summary>
    void Show()
    {
        amountText.Value = totalAmount == "" ? "0.00" : totalAmount;
        var amount = GetAmount();
        var paid = Maths.Approximately(amount, requiredAmount);
        amountText.Color = paid ? successColor : amount > requiredAmount ? exceededColor : normalColor;
        if (!paid) return;
        audioSource?.PlayOneShot(successClip);
        onPaymentSuccess?.Invoke();
    }
}
