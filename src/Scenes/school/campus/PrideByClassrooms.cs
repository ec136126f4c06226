namespace Varnholt.Scenes;

/// <summary>Brings the grounds' banners, flags and statue to the number of classrooms open, now and at each unlock.</summary>
public sealed class PrideByClassrooms : Component
{
    public required SpriteChangeConfig[] Pictures { get; init; }
    public required SpriteSizeConfig[] Sizes { get; init; }
    public required BuildingConfig Statue { get; init; }

    /// <summary>The number of classrooms that the grounds show.</summary>
    public int Shown { get; private set; }

    protected override void Start()
    {
        ShopBase.OnLessonUnlock += OnUnlock;
        Refresh(fades: false);
    }

    protected override void Destroyed() => ShopBase.OnLessonUnlock -= OnUnlock;

    void OnUnlock() => Refresh(fades: true);

    void Refresh(bool fades)
    {
        Shown = ShopBase.HasUnlockNum;
        foreach (var picture in Pictures)
            picture.Load(Shown);
        foreach (var size in Sizes)
            size.Load(Shown);
        Statue.Load(CampusPride.StatueStage(Shown), isFadeInOut: fades);
    }
}
