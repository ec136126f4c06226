namespace Varnholt;

/// <summary>One row of the panel of boosts. The layout hands it its parts.</summary>
public abstract class BuffBaseItem : Component
{
    public sealed record Parts(Label buffText, Label? timeText, Bar? progress);

    public Parts View { private get; set; } = null!;

    public abstract bool isBuffActive();

    /// <summary>Fills the row, ten times a second while it shows. A boost that never changes has nothing to do.</summary>
    public virtual void UpdatePerSecond() { }

    protected void SetProgressRate(int totalSeconds, int remainSeconds)
    {
        View.progress?.Value = totalSeconds > 0 ? (float)remainSeconds / totalSeconds : 0;
        View.timeText?.Text = Tools.ConvertSecToFormat(remainSeconds);
    }

    protected void SetBuffText(string buffStr) => View.buffText.Text = buffStr;

    /// <summary>Writes a factor of 1.5 as "+50%".</summary>
    protected void SetBuffPercent(double factor) => SetBuffText($"+{(factor - 1) * 100:0}%");
}
