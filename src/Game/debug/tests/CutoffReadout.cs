namespace Varnholt;

/// <summary>The cutoff that the bar's material holds now.</summary>
public sealed class CutoffReadout : Component
{
    public required BarMaterial material;
    public required Label text;

    protected override void Frame() => text.Text = material.GetFloat(BarMaterial.Cutoff).ToString("0.00");
}
