namespace Varnholt.Scenes;

/// <summary>The rows and buttons that the settings' pages are made of.</summary>
static class SettingsParts
{
    const float RowHeight = 76;

    public static TwoLooks Looks(this Toggle toggle) => new(toggle.On, toggle.Off);

    public static Row Setting(Sprite icon, string key, Element control) =>
        Kit.Row(
                control is Toggle toggle ? SwitchIcon(icon, toggle) : Kit.Icon(icon, IconSide),
                Kit.Text(key, TextStyles.Heading.Sized(28).Left()).Grown(),
                control
            )
            .Tall(RowHeight);

    /// <summary>The picture of what a switch turns on, struck through while the switch is off.</summary>
    public static Image SwitchIcon(Sprite icon, Toggle toggle)
    {
        var struck = new Image(Strike).Fill().Named("Struck").Inactive();
        return Kit.Icon(icon, IconSide).Holding(struck).With(new StruckWhileOff { Toggle = toggle, Struck = struck });
    }

    const float IconSide = 54;

    /// <summary>A red stroke from corner to corner, outlined in ink like the icons.</summary>
    static readonly Sprite Strike = Sprite.Draw(
        "switch strike",
        64,
        64,
        $"""
        <path d="M12 52L52 12" stroke="{Theme.Ink}" stroke-width="13" stroke-linecap="round"/>
        <path d="M12 52L52 12" stroke="{Theme.Alert}" stroke-width="7" stroke-linecap="round"/>
        """
    );

    /// <summary>Follows the switch, whichever code turns it.</summary>
    sealed class StruckWhileOff : Component
    {
        public required Toggle Toggle { get; init; }
        public required Element Struck { get; init; }

        protected override void LateFrame() => Struck.Active = !Toggle.IsOn;
    }

    /// <summary>Shows what is chosen now, and leads to the page of choices.</summary>
    public static TextButton PageButton(string name)
    {
        var button = Kit.Button(null, Theme.Navigate).Named(name).Sized(250, RowHeight);
        button.Caption.Style = TextStyles.Light.Sized(28);
        return button;
    }

    public static TextButton Entry(string name, Sprite icon, string key, Color? tint = null)
    {
        var button = Kit.Button(key, tint ?? Theme.Navigate, icon).Named(name).Tall(84);
        button.Caption.Style = TextStyles.Light.Sized(27);
        button.Icon.Sized(48);
        return button;
    }

    public static SettingChoice Choice()
    {
        // What is not chosen lies as a white card on the sheet, like the rows of the main page.
        var (nameOn, nameOff) = (Kit.Label(TextStyles.Light), Kit.Label(TextStyles.Heading.Sized(30)));
        var on = Look(Theme.Navigate, nameOn).Holding(Kit.Icon(Icons.Check, 50).Pinned(Anchor.TopRight, -16, -12));
        var off = Look(Color.White, nameOff);
        return new(new Button().Tall(88).Holding(off, on), new(on, off), nameOn, nameOff);

        static Image Look(Color color, Label name) =>
            new Image(Surfaces.Chunky(color, Theme.Radius))
                .Fill()
                .Padded(new Edges(16, 0, 16, Surfaces.Sink))
                .Holding(name);
    }

    /// <summary>Keeps the whole window out of reach while a service is asked.</summary>
    public static Element Cover() =>
        new Element("Waiting")
            .Floating()
            .Fill()
            .Holding(Kit.Shade(), Kit.Icon(Flares.Spinner, 120).Spinning(-360))
            .Inactive();
}
