namespace Varnholt;

/// <summary>A bar that fills and empties, back and forth, through its material's "_Fillpercentage".</summary>
public sealed class HPBar : Component
{
    public required BarMaterial mat;
    public required Label textField;
    public int maxValue = 100;
    public float fillSpeed = 1;

    public float fillPercentage { get; private set; }
    public float initialFillPercentage { get; private set; }

    /// <summary>0 at 0, 1 at 1, 0 again at 2, and so on.</summary>
    public static float PingPong(double t) => (float)(1 - Math.Abs(t % 2 - 1));

    protected override void Start()
    {
        fillPercentage = initialFillPercentage = mat.GetFloat(BarMaterial.FillPercentage);
        mat.SetFloat(BarMaterial.FillPercentage, fillPercentage);
    }

    protected override void FixedStep()
    {
        fillPercentage = PingPong(Clock.Time * fillSpeed);
        mat.SetFloat(BarMaterial.FillPercentage, fillPercentage);
        textField.Text = $"{(int)(fillPercentage * maxValue)}/{maxValue}";
    }

    protected override void Quitting() => mat.SetFloat(BarMaterial.FillPercentage, initialFillPercentage);
}
