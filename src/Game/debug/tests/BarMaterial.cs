namespace Varnholt;

/// <summary>
/// The named float properties of a bar's look, the way a shader would read them: "_Fillpercentage" is the share of the
/// bar that is filled, and "_Cutoff" the alpha below which its picture, whose alpha falls from the start to the end, is
/// cut away. Together they decide how much of the bar's picture is drawn.
/// </summary>
public sealed class BarMaterial(Image renderer)
{
    public const string FillPercentage = "_Fillpercentage";
    public const string Cutoff = "_Cutoff";

    readonly Dictionary<string, float> floats = new() { [FillPercentage] = 1, [Cutoff] = 0 };

    public Image Renderer => renderer;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        renderer.FillAmount = Math.Clamp(floats[FillPercentage], 0, 1) * (1 - Math.Clamp(floats[Cutoff], 0, 1));
    }
}
