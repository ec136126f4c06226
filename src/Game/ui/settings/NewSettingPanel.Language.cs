/*
 * Runs the language page of the settings. BuildLangItems makes a button for each language,
 * PickLanguage only marks a pick in tmpLangEnum, and OnLangConfirm makes it the current language
 * and reloads the scene. The panel's Show picks CurLang again, which drops a pick that was never
 * confirmed.
 */
using static GameConfig;

namespace Varnholt;

public sealed partial class NewSettingPanel
{
    /// <summary>
    /// Only membership counts here: the buttons follow the order of LangConfigs, not this one.
    /// </summary>
    static readonly LangEnum[] OfferedLanguages =
    [
        LangEnum.English,
        LangEnum.French,
        LangEnum.German,
        LangEnum.Japanese,
        LangEnum.Korean,
        LangEnum.SimplifiedChinese,
    ];

    public required Label LangBtnText;
    public required SceneObject langAreaContent;

    readonly Dictionary<LangEnum, SettingChoice> langItems = [];
    LangEnum tmpLangEnum;

    public void OnClickLangBtn()
    {
        Play(SFXType.click, SFXType.uishow);
        ShowPage(langArea, "setting_language");
        Analytics.Send("dr_ui_setting_language_click");
    }

    public void OnLangConfirm()
    {
        Play(SFXType.click);
        // An unchanged pick just leaves the page, which spares the player a save and a scene
        // reload.
        if (tmpLangEnum == CurLang)
        {
            Play(SFXType.uiclose);
            LeavePage();
            return;
        }
        CurLang = tmpLangEnum;
        LoadTranslation();
        Analytics.Send("dr_ui_setting_language_change", ("l", GetLanguageName(tmpLangEnum)));
        ReloadScene();
    }

    /// <summary>
    /// The offered languages in an order of their own, which a pick does not change, and after them the one in use if
    /// it is not among them.
    /// </summary>
    void BuildLangItems()
    {
        var documents = TextAssetHelper.Instance;
        var offered = documents.LangConfigs.Where(config => OfferedLanguages.Contains(config.langId));
        // With French in use, Append adds its config a second time and Distinct drops it again; a
        // language outside the list stays, as the last button.
        foreach (var (language, localName, _) in offered.Append(documents.langConfig).Distinct())
        {
            var item = langItems[language] = AddChoice(
                langAreaContent,
                language.ToString(),
                () => PickLanguage(language)
            );
            item.langNameOn.Text = item.langNameOff.Text = localName;
        }
    }

    void PickLanguage(LangEnum picked)
    {
        tmpLangEnum = picked;
        foreach (var (language, item) in langItems)
            item.Looks.Show(language == picked);
    }
}
