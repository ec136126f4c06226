namespace Varnholt;

/// <summary>Lights up the open stations of a shop for as long as a card lets it serve without delay.</summary>
public sealed class ShopExperienceEffect : Component
{
    public required ShopController shopController { get; init; }

    /// <summary>One for each station. Their particles play while they are active.</summary>
    public required SceneObject[] effects { get; init; }

    protected override void Start()
    {
        Every(1, CheckExperienceBonus);
        ShopBase.OnLessonUpgrade += CheckExperienceBonus;
    }

    protected override void Destroyed() => ShopBase.OnLessonUpgrade -= CheckExperienceBonus;

    void CheckExperienceBonus() => SetEffectVisibility(HasExperienceBonus());

    bool HasExperienceBonus() => CardController.instance.GetStoreFreeCdRemainTimeInMs(shopController.index) > 0;

    void SetEffectVisibility(bool hasExperienceBonus)
    {
        int staff = Math.Min(shopController.Shop.GetCurrentEmployeeNum(), effects.Length);
        foreach (var effect in effects.AsSpan(0, staff))
            effect.Active = hasExperienceBonus;
    }
}
