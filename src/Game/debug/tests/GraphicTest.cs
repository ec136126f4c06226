/*
 * Lets a tester switch models, the light and shadows by button, with each button's label telling
 * the present state. Start reads the renderer's shadow setting into a kind and a resolution and
 * connects the buttons. Model and light buttons flip an object's active state, while the shadow
 * buttons step through their values and write the result to the renderer. Every click ends by
 * rewriting all the labels.
 */
namespace Varnholt;

/// <summary>
/// Switches what the renderer draws, to see what each costs: still and moving models, the sun, and its shadows' kind
/// and resolution. The renderer's own settings come back when the scene closes.
/// </summary>
public sealed class GraphicTest : Component
{
    public enum ShadowType
    {
        None,
        Hard,
        Soft,
    }

    /// <summary>
    /// The values index MapSides, so both must keep the same order and length.
    /// </summary>
    public enum ShadowResolution
    {
        Low,
        Medium,
        High,
        VeryHigh,
    }

    /// <summary>The side of the shadow map at each resolution, in pixels.</summary>
    static readonly ShadowQuality[] MapSides =
    [
        ShadowQuality.Low,
        ShadowQuality.Medium,
        ShadowQuality.High,
        (ShadowQuality)4096,
    ];

    public required SceneObject mainLight;
    public required SceneObject StaticSceneObj,
        StaticShopObj,
        StaticWeaponObj,
        DynamicManObj,
        DynamicShopObj,
        DynamicWeaponObj;
    public required Button LightBtn,
        ShadowTypeBtn,
        ShadowResolutionBtn,
        StaticSceneBtn,
        StaticShopBtn,
        StaticWeaponBtn,
        DynamicManBtn,
        DynamicShopBtn,
        DynamicWeaponBtn;
    public required Label LightBtnText,
        ShadowTypeBtnText,
        ShadowResolutionBtnText,
        StaticSceneBtnText,
        StaticShopBtnText,
        StaticWeaponBtnText,
        DynamicManBtnText,
        DynamicShopBtnText,
        DynamicWeaponBtnText;

    /// <summary>
    /// Taken in Start before a click can change the setting, and written back in Destroyed.
    /// </summary>
    ShadowQuality before;

    public ShadowType shadowType { get; private set; }
    public ShadowResolution shadowResolution { get; private set; }

    public void UpdateText()
    {
        StaticSceneBtnText.Text = OnOff("StaticScene", StaticSceneObj);
        StaticShopBtnText.Text = OnOff("StaticShop", StaticShopObj);
        StaticWeaponBtnText.Text = OnOff("StaticWeapon", StaticWeaponObj);
        DynamicManBtnText.Text = OnOff("DynamicMan", DynamicManObj);
        DynamicShopBtnText.Text = OnOff("DynamicShop", DynamicShopObj);
        DynamicWeaponBtnText.Text = OnOff("DynamicWeapon", DynamicWeaponObj);
        LightBtnText.Text = OnOff("Light", mainLight);
        ShadowTypeBtnText.Text = $"ShadowType {shadowType}";
        ShadowResolutionBtnText.Text = $"ShadowResolution {shadowResolution}";
    }

    public void OnClickShadowType()
    {
        // Steps None, Hard, Soft and back to None: from Soft, (2 + 1) % 3 is 0. The 3 is the
        // number of kinds and must grow with them.
        shadowType = (ShadowType)(((int)shadowType + 1) % 3);
        ApplyShadows();
    }

    public void OnClickShadowResolution()
    {
        // From VeryHigh, (3 + 1) % 4 returns to Low. While the kind is None the choice is kept and
        // labelled, but shadows stay off until a kind is chosen.
        shadowResolution = (ShadowResolution)(((int)shadowResolution + 1) % MapSides.Length);
        ApplyShadows();
    }

    protected override void Start()
    {
        before = Quality.Shadows;
        // The setting does not tell hard from soft, so anything but off starts as Soft.
        shadowType = before == ShadowQuality.Off ? ShadowType.None : ShadowType.Soft;
        // High is found at index 2 and becomes High; Off, or a side not in the table, gives -1 and
        // falls back to Low. This only sets the labels' starting point: the renderer keeps its
        // setting until a shadow button is clicked.
        int side = Array.IndexOf(MapSides, before);
        shadowResolution = side < 0 ? ShadowResolution.Low : (ShadowResolution)side;
        Toggles(LightBtn, mainLight);
        Toggles(StaticSceneBtn, StaticSceneObj);
        Toggles(StaticShopBtn, StaticShopObj);
        Toggles(StaticWeaponBtn, StaticWeaponObj);
        Toggles(DynamicManBtn, DynamicManObj);
        Toggles(DynamicShopBtn, DynamicShopObj);
        Toggles(DynamicWeaponBtn, DynamicWeaponObj);
        ShadowTypeBtn.Clicked += OnClickShadowType;
        ShadowResolutionBtn.Clicked += OnClickShadowResolution;
        UpdateText();
    }

    protected override void Destroyed() => Quality.Shadows = before;

    /// <summary>
    /// The renderer filters every shadow's edge alike, so a hard shadow and a soft one are drawn the same way: both at
    /// the chosen resolution.
    /// </summary>
    void ApplyShadows()
    {
        Quality.Shadows = shadowType == ShadowType.None ? ShadowQuality.Off : MapSides[(int)shadowResolution];
        UpdateText();
    }

    /// <summary>
    /// The label is read from the object's own active state, so the flip must come before the text
    /// is updated.
    /// </summary>
    void Toggles(Button button, SceneObject shown) =>
        button.Clicked += () =>
        {
            shown.Active = !shown.Active;
            UpdateText();
        };

    static string OnOff(string name, SceneObject shown) => $"{name} {(shown.Active ? "on" : "off")}";
}
