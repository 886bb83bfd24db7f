namespace Dawdle.Arcade;

/// <summary>The countdown of one power-up, and its indicator.</summary>
sealed class PowerUpTimer(float duration, SceneObject holder, Image indicator)
{
    float pickupTime;

    public bool IsRunning { get; private set; }

    public bool HasRunOut => IsRunning && Remaining <= 0;

    float Remaining => duration * Clock.Scale - (Clock.Now - pickupTime);

    /// <summary>Starts or stops it, and counts from now either way.</summary>
    public void Set(bool running)
    {
        (IsRunning, pickupTime) = (running, Clock.Now);
        holder.SetActive(running);
    }

    public void ShowRemaining()
    {
        if (IsRunning) indicator.Fill = Remaining * 0.1f / Clock.Scale;
    }
}
