namespace Varnholt.Scenes;

/// <summary>
/// The game's type. Every style is centred and shrinks to fit. Unless it is <c>Showing</c> other pictures, sprite 0 is a
/// diamond and sprite 1 a coin; any common icon can be called by name.
/// </summary>
public static class TextStyles
{
    const float SmallestSize = 16;

    static readonly TextStyle Base = new TextStyle { OutlineColor = Theme.Ink }.Showing(Icons.Diamond, Icons.Coin);

    // Ink, for a sheet or a card.
    public static readonly TextStyle Heading = Base.Sized(32).Colored(Theme.Ink);
    public static readonly TextStyle Body = Heading.Sized(27).Wrapped();
    public static readonly TextStyle Note = Body.Sized(23).Colored(Theme.SoftInk);

    // Outlined, for colour and for the world.
    public static readonly TextStyle Title = Base.Sized(44).Outlined();
    public static readonly TextStyle Light = Title.Sized(30);
    public static readonly TextStyle Caption = Title.Sized(23);
    public static readonly TextStyle Amount = Light.Colored(Theme.Gold);
    public static readonly TextStyle Jackpot = Amount.Sized(56);

    /// <summary>Plain white, for smoked glass.</summary>
    public static readonly TextStyle OnGlass = Base.Sized(26);

    extension(TextStyle style)
    {
        public TextStyle Sized(float size)
        {
            var sized = style with { Size = size, MinSize = Math.Max(SmallestSize, size / 2) };
            return style.OutlineWidth > 0 ? sized.Outlined() : sized;
        }

        public TextStyle Colored(Color color) => style with { Color = color };

        public TextStyle Outlined() => style with { OutlineWidth = 1.2f + style.Size / 16 };

        public TextStyle Left() => style with { Align = TextAlign.Left };

        public TextStyle Right() => style with { Align = TextAlign.Right };

        public TextStyle Wrapped() => style with { Wrap = true };

        public TextStyle OneLine() => style with { Wrap = false };

        /// <summary>With these pictures as sprites 0, 1, 2 and so on.</summary>
        public TextStyle Showing(params Sprite[] sprites) =>
            style with
            {
                Sprites = new SpriteSheet(sprites) { Folder = "icons", Margin = 0.18f },
            };
    }
}
