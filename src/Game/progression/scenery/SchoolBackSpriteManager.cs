/// <summary>Gives background pictures the sprites and colours of the city's scenery variant.</summary>
public sealed class SchoolBackSpriteManager : Component
{
    /// <summary>
    /// The numbers in show_city_indexs are compared with the scenery variant, 0 to 4, and not with
    /// the number of the city.
    /// </summary>
    public sealed record SpriteUnit(Sprite sprite, int[] show_city_indexs, WorldSprite[] spriteRenderer);

    public sealed record ShadowUnit(Color shaodowColor, int[] show_city_indexs, WorldSprite[] spriteRenderer);

    public SpriteUnit[] SpriteUnits { get; init; } = [];
    public ShadowUnit[] ShadowUnits { get; init; } = [];
    public ShadowUnit[] OutsideButtonUnits { get; init; } = [];
    public ShadowUnit[] Shadow2Units { get; init; } = [];

    protected override void Start()
    {
        // Matching units are applied in array order, so a picture listed in two of them keeps the
        // sprite of the later one.
        foreach (var unit in Matching(SpriteUnits, unit => unit.show_city_indexs))
        foreach (var picture in unit.spriteRenderer)
            picture.Sprite = unit.sprite;

        // Each group is matched by itself, so one can fall back to variant 0 while another has
        // units for the present variant.
        ShadowUnit[][] groups = [ShadowUnits, OutsideButtonUnits, Shadow2Units];
        foreach (var unit in groups.SelectMany(group => Matching(group, unit => unit.show_city_indexs)))
        foreach (var picture in unit.spriteRenderer)
            picture.Color = unit.shaodowColor;
    }

    /// <summary>The units of the present variant, or failing any, those of variant 0.</summary>
    static T[] Matching<T>(T[] units, Func<T, int[]> variantsOf)
    {
        // If variant 0 has no units either, the result is empty and the pictures keep the look
        // they have.
        return Of(OutsideMananger.CurrentVariant) is { Length: > 0 } found ? found : Of(0);

        T[] Of(int variant) => Array.FindAll(units, unit => variantsOf(unit).Contains(variant));
    }
}
