public static partial class GameConfig
{
    /// <summary>The UI languages. The values are saved.</summary>
    public enum LangEnum
    {
        English,
        French,
        Spanish,
        German,
        Russian,
        Portuguese,
        Japanese,
        Korean,
        Thai,
        Indonesia,
        Vietnamese,
        TraditionalChinese,
        SimplifiedChinese,
        Italian,
    }

    public const string MissingTranslationPrefix = "MissTrans ";

    /// <summary>
    /// The school calls its classrooms and lessons by the mall's shop keys. Its own texts for them stand beside the
    /// mall's, under the same key with this in front, and take their place when the school is played.
    /// </summary>
    public const string SchoolTextPrefix = "school.";
    const string LanguageKey = "CurLang";
    const int UnknownLanguage = -1;

    static int curLang = UnknownLanguage;
    static Dictionary<string, string>? translations;

    /// <summary>The UI language. After changing it, call <see cref="LoadTranslation"/>.</summary>
    public static LangEnum CurLang
    {
        get
        {
            if (curLang == UnknownLanguage)
                curLang = LocalStore.GetInt(LanguageKey, UnknownLanguage);
            if (curLang == UnknownLanguage)
                CurLang = LanguageOfDevice();
            return (LangEnum)curLang;
        }
        set
        {
            curLang = (int)value;
            UserSaveManager.SetInt(LanguageKey, curLang);
        }
    }

    public static string GetLanguageName(LangEnum language) => Enum.GetName(language) ?? "";

    /// <summary>The text for a key, with "{0}", "{1}" and so on filled in.</summary>
    public static string GetTranslation(string key, params string[] args)
    {
        translations ??= ReadTranslations();
        try
        {
            if (translations.TryGetValue(key, out var text))
                return string.Format(text, args);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{key}\" does not fit its {args.Length} arguments.");
        }
        return MissingTranslationPrefix + key;
    }

    /// <summary>
    /// What stands between a number's whole part and its decimals in the UI language: a comma in German, a point in
    /// English. A point until the texts are read.
    /// </summary>
    public static char DecimalMark =>
        translations?.TryGetValue("decimal_mark", out var mark) == true && mark is [var only] ? only : '.';

    /// <summary>A level in its short form, such as "Lv.12".</summary>
    public static string GetLevelText(long level) => GetTranslation("lv_short", $"{level}");

    public static void LoadTranslation()
    {
        const string probe = "quest_desc_CumulativeEarnMoney";
        translations = ReadTranslations();
        Fonts.Language = CurLang switch
        {
            LangEnum.Japanese => "ja",
            LangEnum.Korean => "ko",
            LangEnum.TraditionalChinese => "zh-TW",
            LangEnum.SimplifiedChinese => "zh-CN",
            _ => "en",
        };
        if (!translations.ContainsKey(probe))
            Log.Error($"The texts of {CurLang} have no \"{probe}\".");
    }

    /// <summary>The current language's table laid over the English one.</summary>
    static Dictionary<string, string> ReadTranslations()
    {
        var texts = new Dictionary<string, string>();
        TextAsset[] tables = [Documents.LangConfigs[0].langText, Documents.translation];
        foreach (var entry in tables.Distinct().SelectMany(table => table.ParseJson().Properties()))
            texts[entry.Name] = entry.Value.ToString();
        if (Launch.IsSchool)
            foreach (var (key, text) in texts.Where(entry => entry.Key.StartsWith(SchoolTextPrefix)).ToArray())
                texts[key[SchoolTextPrefix.Length..]] = text;
        return texts;
    }

    static LangEnum LanguageOfDevice() =>
        Device.Language switch
        {
            DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => LangEnum.SimplifiedChinese,
            DeviceLanguage.French => LangEnum.French,
            DeviceLanguage.German => LangEnum.German,
            DeviceLanguage.Japanese => LangEnum.Japanese,
            DeviceLanguage.Korean => LangEnum.Korean,
            _ => LangEnum.English,
        };
}
