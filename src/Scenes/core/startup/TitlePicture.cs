namespace Varnholt.Scenes;

/// <summary>The layers of the title: sky, town, mall, logo and traffic. It is as wide as any window.</summary>
static class TitlePicture
{
    /// <summary>The colours of the backdrop's top and bottom edges.</summary>
    public static readonly Color Sky = Color.Hex(0x2F86E8),
        Lawn = Color.Hex(0x6FCB4B);

    /// <summary>Repeats of the town on each side of the middle one: enough for a 32:9 window.</summary>
    const int TownsEachSide = 3;

    public static Image Build()
    {
        var rays = Layer("rays", 0, -220).Spinning(9);
        var logo = Layer("logo", 0, 100).Rocking(1.2f, 3);
        var picture = new Image(Sprite.Load("title/backdrop")) { KeepsAspect = false };
        return picture
            .Named("TitlePicture")
            .At(Anchor.Across)
            .Tall(Ui.DesignSize.Y)
            .Holding(rays)
            .Holding(Clouds())
            .Holding(Towns())
            .Holding(Layer("mall", 0, 470), logo)
            .Holding(
                Moving("van", 230, 1008, -130),
                Moving("car", -260, 1074, 170),
                Moving("roadster", 620, 1074, 170)
            );
    }

    static IEnumerable<Image> Clouds() =>
        [
            Moving("cloud", -330, 440, 10),
            Moving("cloud", 300, 24, 14),
            Moving("cloud", -760, 150, 14),
            Moving("cloud", 720, 370, 10),
        ];

    static IEnumerable<Image> Towns()
    {
        // Neighbours overlap a little, so that no seam shows between them.
        var pitch = Sprite.Load("title/town").Size.X - 2;
        return Enumerable.Range(-TownsEachSide, 2 * TownsEachSide + 1).Select(i => Layer("town", i * pitch, 540));
    }

    /// <summary>A layer at its own size, with its top edge <paramref name="y"/> below the backdrop's.</summary>
    static Image Layer(string name, float x, float y)
    {
        var layer = new Image(Sprite.Load($"title/{name}")).Named(name).At(Anchor.Top, x, -y).Floating();
        layer.SetNativeSize();
        return layer;
    }

    static Image Moving(string name, float x, float y, float speed)
    {
        var layer = Layer(name, x, y);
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
