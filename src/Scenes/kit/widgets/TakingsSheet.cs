namespace Varnholt.Scenes;

/// <summary>
/// The welcome back of both games: what the time away took, under a picture of it, to collect plainly or doubled for a
/// video. It has no close button: Escape takes the plain pay.
/// </summary>
sealed class TakingsSheet
{
    const float SpinnerDegreesPerFrame = -20;

    /// <param name="timeIcon">The icon of the chip that says how long the time away was.</param>
    /// <param name="picture">The picture at the top, which holds that chip.</param>
    /// <param name="words">What is said over the takings.</param>
    /// <param name="more">What comes below the two buttons.</param>
    public TakingsSheet(
        string? titleKey,
        Sprite? timeIcon,
        Func<Element, Element> picture,
        Element words,
        string? doubleKey,
        Color accent,
        params Element[] more
    )
    {
        Value = Kit.Amount(Icons.Coin, TextStyles.Jackpot.Sized(64));
        Time = Kit.Chip(timeIcon);
        Collect = Kit.Button("offline_collect").Named("Collect").ClickedByEscape();
        Double = Kit.VideoButton(doubleKey).Named("Double");
        Loading = Kit.Icon(Flares.Spinner, 48)
            .Named("Loading")
            .With(new ImageRotate { Speed = SpinnerDegreesPerFrame });
        Double.Icon.Parent!.Add(Loading);
        Loading.MoveToFirst();
        Sheet = Kit.Sheet(
                titleKey,
                [picture(Time), Kit.Slate(Kit.Lines(words, Value.Tall(84))), Kit.EvenRow(Collect, Double), .. more]
            )
            .Accented(accent)
            .WithoutClose();
    }

    public AmountLabel Value { get; }
    public Plate Time { get; }
    public TextButton Collect { get; }
    public TextButton Double { get; }

    /// <summary>Turns in place of the video's icon while the video is loading.</summary>
    public Image Loading { get; }

    public Sheet Sheet { get; }
}
