namespace Varnholt.Scenes;

/// <summary>A rounded bar, with a caption over it for whoever wants to write "3/10".</summary>
public sealed class ProgressBar : Bar
{
    public ProgressBar(Color color, float height)
        : base(Surfaces.Rounded(height / 2), new Image(Surfaces.Glossy(height / 2), color))
    {
        (Color, Height, MinSize, Value) = (Theme.Track, height, new(3 * height, 0), 0);
        Add(Caption = Kit.Label(CaptionStyle(Math.Max(20, height * 0.66f))).Floating().Fill());
    }

    public Label Caption { get; }

    /// <summary>The words on a bar: ink without an outline, which would clog letters this small.</summary>
    public static TextStyle CaptionStyle(float size) => TextStyles.Heading.Sized(size);
}
