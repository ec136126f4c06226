namespace Vivovoz;

/// <summary>The small lookups and currency operations that every screen of the creature world uses.</summary>
public static class VivovozDataWarpper
{
    public const string CreaturePictures = "creatures/creature_";
    public const string GreyCreaturePictures = "creatures/creature_gray_";
    public const string Backgrounds = "creatures/bg_";
    public const string GreyBackgrounds = "creatures/bg_gray_";

    static VivovozDataController World => VivovozDataController.instance!;

    // The last answer given to each asker. Buttons ask every second and every frame, so a line is written only
    // when an answer turns, or the log would hold nothing else.
    static readonly Dictionary<string, bool> lastAnswers = [];

    /// <summary>Whether the currency pays for <paramref name="cost"/>; <paramref name="asker"/> names the button.</summary>
    public static bool IsMoneyEnough(BigDecimal cost, string asker = "")
    {
        var result = World.currency >= cost;
        if (!lastAnswers.TryGetValue(asker, out var last) || last != result)
        {
            lastAnswers[asker] = result;
            Log.Info($"IsMoneyEnough {asker} currency :{World.currency} >= cost: {cost}, result: {result}");
        }
        return result;
    }

    /// <summary>
    /// How much more of the currency <paramref name="cost"/> asks than the grove holds, after its icon, as a grey
    /// button's notice writes it; null when the grove holds it.
    /// </summary>
    public static string? MagicLack(BigDecimal cost) =>
        cost - World.currency is var lack && lack > 0 ? Magic(lack) : null;

    /// <summary>An amount of the currency after its icon, as a notice writes it.</summary>
    public static string Magic(BigDecimal amount) =>
        $"<sprite name=\"magic\">{Tools.ConvertToReadableString(amount, "0.00")}";

    public static BigDecimal GetIncomeByMin(int min) => World.GetCurrencyProducePerSec() * 60 * min;

    public static void AddIncomeByMin(int min) => World.currency += GetIncomeByMin(min);

    /// <summary>The next use of the free-cultivation flag and of the video boost reads them from the store again.</summary>
    public static void ResetPrefs()
    {
        FreeCultivationData.Instance.ResetPrefs();
        MainADData.Instance.ResetPrefs();
    }

    public static string GetCreatureName(string? id) =>
        id is null or VivovozBuffController.WholeWorld ? "" : GameConfig.GetTranslation($"mc_name_{id}");

    /// <summary>"0", the whole world, has a picture of its own.</summary>
    public static Sprite GetCreatureSprite(string id, bool isGray) =>
        Sprite.Load((isGray ? GreyCreaturePictures : CreaturePictures) + id);

    public static Sprite GetCreatureBgSprite(string id, bool isGray) =>
        Sprite.Load((isGray ? GreyBackgrounds : Backgrounds) + id);

    public static Vector2 GetCreatureImagePosition(string id) =>
        VivovozCreatureImagePosition.InstanceOrNull?.GetCreatureImagePosition(id) ?? Vector2.Zero;

    public static string GetBuffName(VivovozBuffType type, double value, string? creature_id)
    {
        var name = GetCreatureName(creature_id);
        var percent = string.Format("{0}%", (value * 100).ToString("0"));
        var times = Tools.Factor(value);
        return type switch
        {
            VivovozBuffType.TotalProduceIncrease => GameConfig.GetTranslation("mc_buff_name_1", times),
            VivovozBuffType.CreatureProduceIncrease => GameConfig.GetTranslation("mc_buff_name_2", name, times),
            VivovozBuffType.RebornProduceIncrease => GameConfig.GetTranslation("mc_buff_name_3", percent),
            VivovozBuffType.CreaturePriceReduce => GameConfig.GetTranslation("mc_buff_name_4", name, percent),
            VivovozBuffType.CreatureProduceTimeReduce => GameConfig.GetTranslation("mc_buff_name_5", name, times),
            _ => "",
        };
    }

    /// <summary>Fits a picture into an image box, keeping its proportions; with keepImageSize the box is made square.</summary>
    public static void SetImageSpriteWithNativeSizeScale(Image? image, Sprite? sprite, bool keepImageSize)
    {
        if (image is null || sprite is null)
        {
            Log.Error("Image: " + (image?.Name ?? "") + " or sprite is empty");
            return;
        }
        var box = image.Size;
        if (keepImageSize)
            box = new(Math.Max(box.X, box.Y));
        var proportion = sprite.Size.X / sprite.Size.Y;
        image.Size = box.X / box.Y < proportion ? new(box.X, box.X / proportion) : new(proportion * box.Y, box.Y);
        image.Sprite = sprite;
    }
}
