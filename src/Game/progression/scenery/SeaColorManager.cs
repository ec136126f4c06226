/// <summary>Colours the sea for the present city.</summary>
public sealed class SeaColorManager : Component
{
    /// <summary>The shallow and the deep colour, and the scenery variants that have them.</summary>
    public sealed record ColorUnit(Color color1, Color color2, params int[] show_city_indexs);

    /// <summary>Bands of white water, from the shore outwards.</summary>
    public required MeshView[] SeaMat { get; init; }
    public required ColorUnit DefaultColorUnit { get; init; }
    public ColorUnit[] ColorUnits { get; init; } = [];

    protected override void Start()
    {
        int variant = OutsideMananger.CurrentVariant;
        var colors = ColorUnits.LastOrDefault(unit => unit.show_city_indexs.Contains(variant), DefaultColorUnit);
        for (int i = 0; i < SeaMat.Length; i++)
            SeaMat[i].Tint = Color.Lerp(colors.color1, colors.color2, i / Math.Max(1f, SeaMat.Length - 1));
    }
}
