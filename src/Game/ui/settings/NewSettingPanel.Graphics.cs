/*
 * Runs the graphics page of the settings, with its list of quality levels and its field for the
 * render scale. A tapped level is just noted and highlighted until OnGraphicConfirm applies it,
 * whereas a scale takes effect as soon as OnScaleChange reads it. BuildGraphicItems has to run
 * first, as it fills the list and notes the current level.
 */
using System.Globalization;
using static GraphicQualityController;

namespace Varnholt;

public sealed partial class NewSettingPanel
{
    sealed record SettingGraphicItemData(string transKey, DeviceLevelEnum deviceLevel);

    static readonly SettingGraphicItemData[] Levels =
    [
        new("setting_low", DeviceLevelEnum.LOW),
        new("setting_med", DeviceLevelEnum.MID),
        new("setting_high", DeviceLevelEnum.HIGH),
        new("setting_very_high", DeviceLevelEnum.VERYHIGH),
    ];

    public required Label graphicBtnText;
    public required SceneObject graphicAreaContent;
    public required TextField ResolutionScaleInput;
    public required Func<SettingChoice> choiceTemplate;

    readonly Dictionary<DeviceLevelEnum, SettingChoice> graphicItems = [];
    /// <summary>
    /// The level picked but not yet confirmed.
    /// </summary>
    DeviceLevelEnum tmpGraphicEnum;

    public void OnClickGraphicBtn()
    {
        Play(SFXType.click, SFXType.uishow);
        ShowPage(graphicArea, "setting_graphics");
        ShowScale();
    }

    public void OnGraphicConfirm()
    {
        Play(SFXType.click);
        if (DeviceLevel != tmpGraphicEnum)
        {
            // Sent before the assignment, while DeviceLevel still holds the old level.
            Analytics.Send("dr_ui_setting_graphics_change", ("old", (int)DeviceLevel), ("new", (int)tmpGraphicEnum));
            DeviceLevel = tmpGraphicEnum;
            ApplySwitches();
        }
        Play(SFXType.uiclose);
        ShowSetting();
    }

    /// <summary>A text that is no scale the world can be drawn at counts as 1.</summary>
    public void OnScaleChange()
    {
        // Read the same way in any device language: "0.5" parses, while "0,5" fails and so gives
        // 1.
        bool parsed = float.TryParse(
            ResolutionScaleInput.Text,
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out float scale
        );
        Quality.RenderScale = parsed && Quality.CanRenderAt(scale) ? scale : 1;
        // Writes back the scale in force, so that a refused text does not stay in the field.
        ShowScale();
    }

    void ShowScale() => ResolutionScaleInput.Text = Quality.RenderScale.ToString(CultureInfo.InvariantCulture);

    void BuildGraphicItems()
    {
        // Starting from the current level makes a confirm without a pick change nothing.
        tmpGraphicEnum = DeviceLevel;
        foreach (var (transKey, level) in Levels)
        {
            var item = graphicItems[level] = AddChoice(graphicAreaContent, level.ToString(), () => PickGraphics(level));
            // The size tag stays open here. A plain level closes it below, while the recommended
            // one goes on to a smaller note, coloured in the unselected look alone.
            string name = $"<size=28>{GameConfig.GetTranslation(transKey)}";
            string note = $" ({GameConfig.GetTranslation("setting_recommend")})";
            (item.langNameOn.Text, item.langNameOff.Text) =
                level == GetRecommandedDeviceLevel()
                    ? ($"{name}<size=18>{note}", $"{name}<size=18><color=#5B8DEF>{note}")
                    : ($"{name}</size>", $"{name}</size>");
        }
    }

    void PickGraphics(DeviceLevelEnum picked)
    {
        tmpGraphicEnum = picked;
        // Goes through all the items, so that the one picked before loses its highlight.
        foreach (var (level, item) in graphicItems)
            item.Looks.Show(level == picked);
    }

    SettingChoice AddChoice(SceneObject list, string name, Action pick)
    {
        // Each call of the template has to give a new choice, as its button joins the list.
        var choice = choiceTemplate();
        list.Add(choice.Button.Named(name).OnClick(pick));
        return choice;
    }
}
