namespace Varnholt.Scenes;

public static partial class Kit
{
    public static Image Icon(Sprite? sprite, float side = 64) => new Image(sprite).Named("Icon").Sized(side);

    /// <summary>A pale square behind an icon.</summary>
    public static Image Tile(Element icon, Color? color = null, float side = 112) =>
        new Image(Surfaces.Rounded(20), color ?? Theme.Tile).Sized(side).Holding(icon);

    /// <summary>A stage with the picture floating on it.</summary>
    public static Hero Hero(Sprite picture, Color? color = null, float height = 340) =>
        Hero(Icon(picture, height * 0.6f).Bobbing(), color, height);

    /// <summary>A stage for a subject of one's own: an image that the code changes, a camera's picture.</summary>
    public static Hero Hero(Element subject, Color? color = null, float height = 340) =>
        new(subject, color ?? Theme.Navigate, height);

    /// <summary>A camera's picture, with dark copies of it spread behind to give it the outline that icons have.</summary>
    public static Element Film(CameraPicture picture)
    {
        const float OutlineWidth = 3.5f;
        const int OutlineCopies = 8;
        var copies = Enumerable
            .Range(0, OutlineCopies)
            .Select(i => float.SinCosPi(2f * i / OutlineCopies))
            .Select(turn => Copy(Theme.Ink, new Vector2(turn.SinPi, turn.CosPi) * OutlineWidth));
        return new Element("Film").IgnoringInput().Holding([.. copies, Copy(Color.White, default)]);

        CameraImage Copy(Color color, Vector2 shift)
        {
            var copy = new CameraImage(picture) { Color = color }
                .Floating()
                .Fill();
            copy.AnchoredPosition = shift;
            return copy;
        }
    }

    /// <summary>Slowly turning rays, centred on their parent.</summary>
    public static Image Rays(float span, Color? color = null) =>
        new Image(Flares.Rays, color ?? Theme.Gold).Named("Rays").Sized(span).Floating().Spinning();

    public static RewardTile Reward(Sprite? icon, Color? color = null, float side = 132) =>
        new(icon, color ?? Theme.Progress, side);

    public static ProgressBar Bar(Color? color = null, float height = 24) => new(color ?? Theme.Progress, height);

    public static Pips Pips(int count, Color? color = null) => new(count, color ?? Theme.Money);

    public static UpgradeRow UpgradeRow(
        Sprite? icon,
        string? key,
        string? noteKey = null,
        Element? gauge = null,
        Sprite? currency = null,
        bool withNext = false
    ) => new(icon, key, noteKey, gauge, currency ?? Icons.Coin, withNext);

    /// <summary>Stands in for the button of something that can go no higher.</summary>
    public static Element MaxMark() =>
        new Image(Surfaces.Rounded(Theme.Radius), Theme.Gold.Lighter(0.65f))
            .Named("MaxMark")
            .Fill()
            .Holding(new Column(Icon(Icons.Crown, 50), Text("max", TextStyles.Amount.Sized(28))).Spaced((10, 0)));
}
