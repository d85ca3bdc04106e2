namespace Holdline.UI;

/// <summary>A bar that fills over a set time, then runs an action and hides.</summary>
public sealed class SimpleProgress() : Bar(Tone.Gold)
{
    public void InitProgress(float fTimer, float fDelay, Action? callBack)
    {
        Active = true;
        SetProgress(0);
        this.CancelJobs();
        Tween.Over(this, fTimer, SetProgress).Eased(Ease.Linear).Delayed(fDelay).Then(() => this.After(0, () =>
        {
            callBack?.Invoke();
            Active = false;
        }));
    }

    public void SetProgress(float share)
    {
        Share = Math.Clamp(share, 0, 1);
        Caption.Text = $"{share * 100:f1}%";
    }
}
