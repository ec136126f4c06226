namespace Varnholt;

/// <summary>Swaps a building site for the new shop at the two moments that the build animation chooses.</summary>
public sealed class BuildAnimHelper : Component
{
    public const string BuildState = "shop_build_anim";

    /// <summary>The template of the building site.</summary>
    public required string buildingLevelZeroObjectResourcesPath { get; init; }
    public required Animator buildAnimtor { get; init; }

    ShopController shopController => Owner.GetAbove<ShopController>()!;

    public void Play() => buildAnimtor.Play(BuildState);

    public void HideLevelZeroObject()
    {
        var shop = shopController;
        shop.shopBuildingConfig.GetCacheObject(buildingLevelZeroObjectResourcesPath)?.Active = false;
        // Staff may have been hired while the builders were at work.
        shop.experienceBuildingConfig.Load(shop.Shop.GetCurrentEmployeeNum(), isEchoAsync: true);
        shop.shopBuildingConfig.toEcho = false;
    }

    public void ShowLevelOneObject()
    {
        shopController.shopBuildingConfig.toEcho = true;
        shopController.experienceBuildingConfig.toEcho = true;
        Owner.Active = false;
    }

    protected override void Start() => Play();
}
