namespace Varnholt;

/// <summary>The stretch of the ladder that leads up to a rung, and the badge with the level at which that is reached.</summary>
public sealed class BattlePassPanelBar : Component
{
    public required Bar bar { get; init; }
    public required Label Num { get; init; }
    public required SceneObject reachedLook { get; init; }

    public void Init(int min, int max, int current)
    {
        Num.Text = $"{max}";
        reachedLook.Active = current >= max;
        bar.Value = current >= max ? 1 : (float)(current - min) / (max - min);
    }
}
