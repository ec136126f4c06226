namespace Varnholt.Scenes;

public static partial class Kit
{
    /// <summary>Green unless it is given another role's colour.</summary>
    public static TextButton Button(string? key, Color? tint = null, Sprite? icon = null) =>
        new(key, tint ?? Theme.Buy, icon);

    /// <summary>Priced in coins unless it is given another currency.</summary>
    public static PriceButton PriceButton(string? key, Sprite? currency = null, Color? tint = null) =>
        new(key, currency ?? Icons.Coin, tint ?? Theme.Buy);

    public static IconButton RoundButton(Sprite? icon, Color? tint = null, float side = 76) =>
        new(icon, tint ?? Theme.Navigate, side, round: true);

    public static IconButton SquareButton(Sprite? icon, Color? tint = null, float side = 84) =>
        new(icon, tint ?? Theme.Navigate, side, round: false);

    /// <summary>Escape clicks it too, unless something covers it.</summary>
    public static T ClickedByEscape<T>(this T button)
        where T : Button => button.With(EscapeCatcher.Clicking(button));

    public static IconButton CloseButton() => RoundButton(Icons.Close, Theme.Alert).Named("Close");

    public static HudButton HudButton(Sprite icon, string? key, Color? tint = null) =>
        new(icon, key, tint ?? Theme.Navigate);

    public static BubbleButton BubbleButton(Sprite icon, string? key = null) => new(icon, key);

    public static Toggle Toggle(bool isOn = true) => new(isOn);

    public static TabBar Tabs(params string[] keys) => new([.. keys.Select(key => new Tab(key))]);

    /// <summary>Asks for attention from its parent's top right corner. Starts hidden.</summary>
    public static Element RedDot() =>
        new Image(Surfaces.Outlined(Theme.Alert, 18)) { Name = "RedDot", IgnoresInput = true }
            .Sized(36)
            .Holding(Icon(Icons.Alert, 24))
            .Pinned(Anchor.TopRight, -8, -6)
            .Pulsing(0.08f)
            .Inactive();
}
