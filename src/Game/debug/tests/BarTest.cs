namespace Varnholt;

/// <summary>Raises its material's "_Cutoff" from 0 to just under 1 every ten seconds, so the bar wears away and returns.</summary>
public sealed class BarTest : Component
{
    const double Period = 10;
    const double Spread = 10.1;

    public required BarMaterial sharedMaterial;

    double loadedAt;

    public static float CutoffAt(double secondsSinceLoad) => (float)(secondsSinceLoad % Period / Spread);

    protected override void Wake() => loadedAt = Clock.Time;

    protected override void Frame() => sharedMaterial.SetFloat(BarMaterial.Cutoff, CutoffAt(Clock.Time - loadedAt));
}
