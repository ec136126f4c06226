namespace Varnholt.Scenes;

/// <summary>
/// The layers of the title: sky, town, logo, and the mall with its traffic or the school with its train. It is as wide
/// as any window.
/// </summary>
static class TitlePicture
{
    /// <summary>The folders of the two games' layers; the school borrows the mall's rays and clouds.</summary>
    const string Mall = "title",
        School = "title_school";

    /// <summary>The colours of the backdrop's top and bottom edges.</summary>
    public static readonly Color Sky = Color.Hex(0x2F86E8),
        Lawn = Color.Hex(0x6FCB4B);

    /// <summary>Repeats of the town on each side of the middle one: enough for a 32:9 window.</summary>
    const int TownsEachSide = 3;

    public static Image Build() => Launch.IsSchool ? SchoolTitle() : MallTitle();

    static Image MallTitle() =>
        Backdrop(Mall)
            .Holding(Clouds())
            .Holding(Towns(Mall, "town"))
            .Holding(Layer(Mall, "mall", 0, 470), Logo(Mall))
            .Holding(
                Moving(Mall, "van", 230, 1008, -130),
                Moving(Mall, "car", -260, 1074, 170),
                Moving(Mall, "roadster", 620, 1074, 170)
            );

    /// <summary>The school's own logo, with the school's word on a ribbon below it, and its train going by.</summary>
    static Image SchoolTitle()
    {
        var logo = Logo(School);
        var word = Kit.Text("title_school", TextStyles.Title.Sized(RibbonLetters)).At(Anchor.Center, 0, 3);
        logo.Holding(Layer(School, "ribbon", 0, RibbonTop).Holding(word));
        // The bell hangs in the tower's belfry and swings about its top edge.
        var bell = Layer(School, "bell", 0, 548).Rocking(10, 1.6f);
        return Backdrop(School)
            .Holding(Clouds())
            .Holding(Towns(School, "grounds"))
            .Holding(Layer(School, "school", 0, 470), bell, logo)
            .Holding(Moving(School, "train", -300, 996, 120));
    }

    /// <summary>How far below the logo's top edge the ribbon hangs, over the foot of its banner.</summary>
    const float RibbonTop = 300;

    const float RibbonLetters = 48;

    static Image Backdrop(string folder)
    {
        var picture = new Image(Sprite.Load($"{folder}/backdrop")) { KeepsAspect = false };
        return picture
            .Named("TitlePicture")
            .At(Anchor.Across)
            .Tall(Ui.DesignSize.Y)
            .Holding(Layer(Mall, "rays", 0, -220).Spinning(9));
    }

    static Image Logo(string folder) => Layer(folder, "logo", 0, 100).Rocking(1.2f, 3);

    static IEnumerable<Image> Clouds() =>
        [
            Moving(Mall, "cloud", -330, 440, 10),
            Moving(Mall, "cloud", 300, 24, 14),
            Moving(Mall, "cloud", -760, 150, 14),
            Moving(Mall, "cloud", 720, 370, 10),
        ];

    static IEnumerable<Image> Towns(string folder, string name)
    {
        // Neighbours overlap a little, so that no seam shows between them.
        var pitch = Sprite.Load($"{folder}/{name}").Size.X - 2;
        return Enumerable.Range(-TownsEachSide, 2 * TownsEachSide + 1).Select(i => Layer(folder, name, i * pitch, 540));
    }

    /// <summary>A layer at its own size, with its top edge <paramref name="y"/> below the backdrop's.</summary>
    static Image Layer(string folder, string name, float x, float y)
    {
        var layer = new Image(Sprite.Load($"{folder}/{name}")).Named(name).At(Anchor.Top, x, -y).Floating();
        layer.SetNativeSize();
        return layer;
    }

    static Image Moving(string folder, string name, float x, float y, float speed)
    {
        var layer = Layer(folder, name, x, y);
        layer.LocalScale = new(Math.Sign(speed), 1, 1);
        return layer.With(new Drift { Layer = layer, Speed = speed });
    }

    /// <summary>Carries a layer across the window, again and again.</summary>
    sealed class Drift : Component
    {
        /// <summary>The shortest way round, which keeps things apart in a narrow window.</summary>
        const float ShortestLap = 1760;

        public required Element Layer;
        public required float Speed;

        protected override void Animate()
        {
            var lap = Math.Max(ShortestLap, Ui.WindowSize.X + Layer.Width);
            var place = Layer.AnchoredPosition;
            Layer.AnchoredPosition = place with { X = MathF.IEEERemainder(place.X + Speed * Clock.DeltaF, lap) };
        }
    }
}
