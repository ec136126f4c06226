namespace Varnholt.Scenes;

/// <summary>A button with a caption, and an icon before it if it is given one.</summary>
public sealed class TextButton : ChunkyButton
{
    /// <summary>A column stretches its buttons, but no further than this.</summary>
    public const float Widest = 420;

    public TextButton(string? key, Color tint, Sprite? icon)
        : base(tint)
    {
        Name = key ?? "Button";
        Icon = Kit.Icon(icon, 56);
        Icon.Active = icon is not null;
        Caption = new AmountLabel(Kit.Translate(key), TextStyles.Light.Sized(32));
        Face.Padded(18, 4).Add(new Row(Icon, Caption) { Gap = 12 });
        (Height, MaxSize) = (Theme.ButtonHeight, MaxSize with { X = Widest });
    }

    public Image Icon { get; }
    public AmountLabel Caption { get; }
}
