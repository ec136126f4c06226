/*
 * Holds the paths of the shipped documents and picks the translation table for the current
 * language. Creating it opens no file: a TextAsset reads its path when its text is asked for or
 * parsed. The document fields are fixed, while the language properties follow GameConfig.CurLang
 * at every read. GameConfig lays the chosen table over that of LangConfigs[0], so the first entry
 * must stay the fallback language.
 */
using static GameConfig;

/// <summary>Says where each configuration document and translation table lies. <see cref="GameConfig"/> parses them.</summary>
public sealed class TextAssetHelper : SingletonProvider<TextAssetHelper>
{
    /// <summary>A UI language, with the name that its own speakers give it.</summary>
    public sealed record LangConfig(LangEnum langId, string localName, string code)
    {
        /// <summary>
        /// The code becomes the file name: "en" gives lang/en.json.
        /// </summary>
        public TextAsset langText { get; } = new($"lang/{code}.json");
    }

    public readonly TextAsset game_data0 = new("data/game_data0.json");
    /// <summary>
    /// Taken when the remote value "game_data_index" is 1; if the file does not ship, game_data0
    /// takes its place.
    /// </summary>
    public readonly TextAsset game_data1 = new("data/game_data1.json");

    /// <summary>The school's balance: its classrooms, beds, train and portals.</summary>
    public readonly TextAsset school_game_data0 = new("data/school_game_data0.json");
    public readonly TextAsset school_game_data1 = new("data/school_game_data1.json");
    public readonly TextAsset msc_data = new("data/msc_data.json");
    public readonly TextAsset discount_data = new("data/discount_data.json");
    public readonly TextAsset battle_pass_data = new("data/battle_pass_data.json");
    public readonly TextAsset quest_data = new("data/quest_data.json");
    public readonly TextAsset vip_car_data = new("data/vip_car_data.json");
    public readonly TextAsset vip_car_data_weekly = new("data/vip_car_data_weekly.json");
    public readonly TextAsset shop_data = new("data/shop_data.json");
    public readonly TextAsset card_data0 = new("data/card_data0.json");
    /// <summary>
    /// For players whose saved card variant is not 0; card_data0 stands in if the file does not
    /// ship.
    /// </summary>
    public readonly TextAsset card_data1 = new("data/card_data1.json");
    public readonly TextAsset vivovoz_game_data = new("data/vivovoz_game_data.json");
    public readonly TextAsset vivovoz_base = new("data/vivovoz_base.csv");
    public readonly TextAsset vivovoz_cultivation = new("data/vivovoz_cultivation.csv");
    public readonly TextAsset vivovoz_challenge = new("data/vivovoz_challenge.csv");

    /// <summary>English comes first: it stands in for whatever another language lacks.</summary>
    public readonly IReadOnlyList<LangConfig> LangConfigs =
    [
        new(LangEnum.English, "English", "en"),
        new(LangEnum.French, "Français", "fr"),
        new(LangEnum.Spanish, "Español", "es"),
        new(LangEnum.German, "Deutsch", "de"),
        new(LangEnum.Russian, "Русский", "ru"),
        new(LangEnum.Portuguese, "Português", "pt"),
        new(LangEnum.Japanese, "日本語", "ja"),
        new(LangEnum.Korean, "한국어", "ko"),
        new(LangEnum.Thai, "ไทย", "th"),
        new(LangEnum.Indonesia, "Bahasa Indonesia", "id"),
        new(LangEnum.Vietnamese, "Tiếng Việt", "vi"),
        new(LangEnum.TraditionalChinese, "繁體中文", "zh-Hant"),
        new(LangEnum.SimplifiedChinese, "简体中文", "zh-Hans"),
        new(LangEnum.Italian, "Italiano", "it"),
    ];

    /// <summary>
    /// CurLang casts a saved number, so it may match no entry; English is then used instead of
    /// failing.
    /// </summary>
    public LangConfig langConfig => LangConfigs.FirstOrDefault(config => config.langId == CurLang) ?? LangConfigs[0];

    /// <summary>
    /// Follows a change of CurLang at once, but the texts in use change only when GameConfig reads
    /// the tables again.
    /// </summary>
    public TextAsset translation => langConfig.langText;

    public string localLangName => langConfig.localName;
}
