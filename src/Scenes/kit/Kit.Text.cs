namespace Varnholt.Scenes;

public static partial class Kit
{
    public static string Translate(string? key, params string[] args) =>
        key is null ? "" : GameConfig.GetTranslation(key, args);

    /// <summary>
    /// A translated text. It is read once, as a change of language builds the scene anew; a label that outlives scenes
    /// needs a <see cref="TranslateTextUtil"/>.
    /// </summary>
    public static Label Text(string? key, TextStyle? style = null, params string[] args) =>
        new Label(Translate(key, args), style ?? TextStyles.Body).Named("Text");

    /// <summary>An empty label for the code to fill.</summary>
    public static Label Label(TextStyle? style = null) => Text(null, style);

    /// <summary>An empty label whose sprite 0 is this icon.</summary>
    public static AmountLabel Amount(Sprite icon, TextStyle? style = null) =>
        new("", (style ?? TextStyles.Amount).Showing(icon));

    /// <summary>A heading between two rules, over a part of a long sheet.</summary>
    public static Row Section(string? key)
    {
        static Element Rule() => new Image(Surfaces.Rounded(3), Theme.PaperShade.Darker(0.08f)).Tall(6).Grown();
        return Row(Rule(), Text(key, TextStyles.Heading.Sized(30)), Rule());
    }

    /// <summary>Something like "Earnings (coin) 12K / min", on smoked glass.</summary>
    public static Pill Pill(params Element[] children) => new(56, children);

    /// <summary>An icon and a short text on smoked glass; by default a countdown.</summary>
    public static Plate Chip(Sprite? icon = null, string? key = null) =>
        new Plate(
            Surfaces.Rounded(22),
            Theme.Glass,
            new(Translate(key), TextStyles.OnGlass.Sized(24)),
            Icon(icon ?? Icons.Clock, 34)
        )
            .Tall(44)
            .Padded(new Edges(10, 0, 18, 0));

    /// <summary>A sticker: "New", "-50%". Pin it to a corner.</summary>
    public static Plate Badge(string? key, Color? color = null) =>
        new Plate(Surfaces.Outlined(color ?? Theme.Alert, 14), Color.White, new(Translate(key), TextStyles.Caption))
            .Tall(44)
            .Padded(14, 0);

    public static Plate Ribbon(string? key, Color? color = null) =>
        new Plate(Surfaces.Ribbon(color ?? Theme.Alert), Color.White, new(Translate(key), TextStyles.Title.Sized(42)))
            .Named("Ribbon")
            .Tall(96)
            .Padded(new Edges(62, 4, 62, 18));

    /// <summary>The look of a passing message. It lets the pointer through.</summary>
    public static Plate Toast(string? key, Sprite? icon = null) =>
        new Plate(
            Surfaces.Rounded(32),
            Theme.Ink.WithAlpha(0.93f),
            new(Translate(key), TextStyles.OnGlass.Sized(28).Wrapped()),
            icon is null ? null : Icon(icon, 52)
        )
        {
            MaxSize = new(660, float.PositiveInfinity),
            Padding = (30, 20),
            IgnoresInput = true,
        };
}
