/*
 * Builds the diorama's models, a strip of switches and a frame-rate label, then hands models,
 * buttons and button captions to one GraphicTest attached to the strip. No click is wired here, so
 * what a switch does is up to that component. The scene objects it holds are the same instances
 * that Build returns for the scene, which is what lets a switch act on the model in view.
 */
namespace Varnholt.Scenes;

/// <summary>The diorama, and a switch for each of its kinds of model, its sun and its shadows.</summary>
static class GraphicTestLayout
{
    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var light = Diorama.Light();
        var (staticScene, staticShop, staticWeapon) = (
            Diorama.StaticScene(),
            Diorama.StaticShop(),
            Diorama.StaticWeapon()
        );
        // The moving weapons can share the front line with the still ones: the static row starts
        // at -11 and ends at -11 + 4 × 2.4 = -1.4 across, and the moving row starts at 1.4.
        var (man, shop, weapon) = (Diorama.DynamicMan(), Diorama.DynamicShop(), Diorama.DynamicWeapon());
        TextButton Switch(string name, Color tint) => TestPage.Small(name, name, tint);
        var (lightBtn, typeBtn, resolutionBtn) = (
            Switch("LightBtn", Theme.Money),
            Switch("ShadowTypeBtn", Theme.Navigate),
            Switch("ShadowResolutionBtn", Theme.Navigate)
        );
        var (sceneBtn, shopBtn, weaponBtn) = (
            Switch("StaticSceneBtn", Theme.Buy),
            Switch("StaticShopBtn", Theme.Buy),
            Switch("StaticWeaponBtn", Theme.Buy)
        );
        // The tint tells the groups apart: Theme.Video marks the moving models, Theme.Buy the
        // static ones.
        var (manBtn, dynShopBtn, dynWeaponBtn) = (
            Switch("DynamicManBtn", Theme.Video),
            Switch("DynamicShopBtn", Theme.Video),
            Switch("DynamicWeaponBtn", Theme.Video)
        );
        var fps = Kit.Label(TestPage.Line.Sized(26)).Named("FPS");
        // With three columns the six model switches fall into two rows, static above and moving
        // below, so the order of the arguments matters.
        var strip = TestPage.Strip(
            scene,
            TestPage.Actions(typeBtn, resolutionBtn),
            new Grid(3, sceneBtn, shopBtn, weaponBtn, manBtn, dynShopBtn, dynWeaponBtn) { Gap = Theme.SmallGap },
            Kit.Row(Kit.Card(Kit.Row(new Label("FPS", TestPage.Line), fps.Grown())).Grown(), lightBtn)
        );
        strip.Attach(new FPSCalculator { text = fps });
        // Each model, its button and its caption are matched by hand here; a mix-up would still
        // compile, since the buttons share one type.
        strip.Attach(
            new GraphicTest
            {
                mainLight = light,
                StaticSceneObj = staticScene,
                StaticShopObj = staticShop,
                StaticWeaponObj = staticWeapon,
                DynamicManObj = man,
                DynamicShopObj = shop,
                DynamicWeaponObj = weapon,
                LightBtn = lightBtn,
                ShadowTypeBtn = typeBtn,
                ShadowResolutionBtn = resolutionBtn,
                StaticSceneBtn = sceneBtn,
                StaticShopBtn = shopBtn,
                StaticWeaponBtn = weaponBtn,
                DynamicManBtn = manBtn,
                DynamicShopBtn = dynShopBtn,
                DynamicWeaponBtn = dynWeaponBtn,
                LightBtnText = lightBtn.Caption,
                ShadowTypeBtnText = typeBtn.Caption,
                ShadowResolutionBtnText = resolutionBtn.Caption,
                StaticSceneBtnText = sceneBtn.Caption,
                StaticShopBtnText = shopBtn.Caption,
                StaticWeaponBtnText = weaponBtn.Caption,
                DynamicManBtnText = manBtn.Caption,
                DynamicShopBtnText = dynShopBtn.Caption,
                DynamicWeaponBtnText = dynWeaponBtn.Caption,
            }
        );
        return [Diorama.Camera(), light, staticScene, staticShop, staticWeapon, man, shop, weapon, strip];
    }
}
