/// <summary>Counts whole seconds down in a label, while it is shown.</summary>
public sealed class TimeCountDownText : Component
{
    public required Label textComponent;

    int leftSec;
    Routine? ticking;

    public void SetSeconds(int sec)
    {
        leftSec = sec;
        textComponent.Text = Tools.ConvertSecToFormat2(leftSec);
    }

    public void AddSeconds(int sec) => SetSeconds(leftSec + sec);

    protected override void Enable() => ticking = Every(1, () => AddSeconds(leftSec > 0 ? -1 : 0));

    protected override void Disable() => ticking?.Stop();
}
