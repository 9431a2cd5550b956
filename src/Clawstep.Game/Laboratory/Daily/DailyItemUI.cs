namespace Clawstep.Game.Laboratory.Daily;

/// <summary>A daily chest's button and countdown.</summary>
public sealed class DailyItemUI
{
    public required Label _timer;
    public required Button Btn;

    public void ShowTime(ulong ticksPassed, float msToWait)
    {
        double msLeft = Math.Max(0, (double)msToWait - ticksPassed / TimeSpan.TicksPerMillisecond);

        // Rounded before it is split, so that the seconds never read 60.
        long seconds = (long)Math.Round(msLeft / 1000, MidpointRounding.AwayFromZero);
        _timer.Text = $"{seconds / 3600}h{seconds / 60 % 60:00}m{seconds % 60:00}s";
    }

    public void OnReady() => (_timer.Text, Btn.Interactable) = ("Ready", true);

    public void Disable() => Btn.Interactable = false;
}
