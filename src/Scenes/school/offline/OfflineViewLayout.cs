namespace Varnholt.Scenes;

/// <summary>The school's welcome back: the takings of the time away, piled under the evening sky.</summary>
public static class OfflineViewLayout
{
    const float SpinnerDegreesPerFrame = -20;

    static readonly Color Dusk = Color.Hex(0x5C62D6);

    public static SceneObject Build()
    {
        var value = Kit.Amount(Icons.Coin, TextStyles.Jackpot.Sized(64));
        var time = Kit.Chip(Icons.Clock);
        var collect = Kit.Button("offline_collect").Named("Collect").ClickedByEscape();
        var doubler = Kit.VideoButton(null).Named("Double");
        var spinner = Kit.Icon(Flares.Spinner, 48)
            .Named("Loading")
            .With(new ImageRotate { Speed = SpinnerDegreesPerFrame });
        doubler.Icon.Parent!.Add(spinner);
        spinner.MoveToFirst();
        var description = Kit.Label(TextStyles.OnGlass.Wrapped());
        var sheet = Kit.Sheet(
                null,
                Picture(time),
                Kit.Slate(Kit.Lines(description, value.Tall(84))),
                Kit.EvenRow(collect, doubler)
            )
            .Accented(Dusk)
            .WithoutClose()
            .Named("SchoolOfflinePanel");
        var view = new OfflineView
        {
            Title = sheet.Title,
            Coin = value,
            Desc = description,
            ADBtnTitle = doubler.Caption,
            ADBtn = doubler,
            CloseBtn = collect,
            HasLeftTime = time.Label,
            ADLoadingObj = spinner,
            ADPlayIcon = doubler.Icon,
        };
        return sheet.With(view, new School.OfflinePanelController { _OfflineView = view });
    }

    static Element Picture(Element time) =>
        Kit.Hero(Kit.Icon(GiftArt.Takings, 230).Pulsing(0.015f, 2), Dusk, height: 360)
            .Holding(
                new UiParticles(Particles.Sparkles(130)).At(Anchor.Center, 0, -40),
                Kit.Icon(SchoolIcons.Book, 110).At(Anchor.BottomLeft, 40, 20).Pulsing(0.02f, 3.2f),
                Kit.Icon(SchoolIcons.Student, 120).At(Anchor.BottomRight, -40, 20).Pulsing(0.02f, 2.6f),
                time.At(Anchor.TopLeft, 14, -14)
            );
}
