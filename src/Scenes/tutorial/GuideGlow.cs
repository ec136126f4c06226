/*
 * Marks a plot on the ground with a pulsing golden outline. Around returns the object inactive,
 * Wake lays the drawn frame flat over the plot, and Animate sets only the frame's alpha from the
 * clock.
 */
using static System.FormattableString;

namespace Varnholt.Scenes;

/// <summary>A golden frame that breathes on the ground round what the player should tap.</summary>
sealed class GuideGlow(Plot plot) : Component
{
    const float Margin = 1.6f;
    const float UnitsPerMetre = 14;
    const double BreathSeconds = 1;

    WorldSprite frame = null!;

    public static SceneObject Around(Plot plot) =>
        new SceneObject("Glow").At(plot.Centre).With(new GuideGlow(plot)).Inactive();

    protected override void Wake()
    {
        var outer = plot.Grown(Margin);
        frame = new WorldSprite(Picture(outer.Width * UnitsPerMetre, outer.Depth * UnitsPerMetre), outer.Depth)
        {
            FacesCamera = false,
            OnTop = true,
        };
        Owner.Add(new SceneObject("Frame").At(0, 0.1f, 0).Turned(0, x: 90).With(frame));
    }

    /// <summary>
    /// SinPi counts in half turns, so the 2 gives one full swing per BreathSeconds, with alpha
    /// running between 0.6 and 1.
    /// </summary>
    protected override void Animate() =>
        frame.Color = Color.White.WithAlpha(0.8f + 0.2f * (float)double.SinPi(2 * Clock.Time / BreathSeconds));

    static Sprite Picture(float width, float height)
    {
        // The widest stroke, 22, straddles the edge and reaches 11 outward, so an inset of 14
        // leaves 3 clear. Invariant keeps a decimal point in every culture, as a comma would spoil
        // the SVG numbers.
        string box = Invariant($"""<rect x="14" y="14" width="{width - 28}" height="{height - 28}" rx="18" """);
        return Sprite.Draw(
            Invariant($"guide glow {width} {height}"),
            width,
            height,
            $"""
            {box} fill="{Theme.Gold}" fill-opacity=".16" stroke="{Theme.Gold}" stroke-opacity=".35" stroke-width="22"/>
            {box} fill="none" stroke="{Theme.Ink}" stroke-width="11"/>
            {box} fill="none" stroke="{Theme.Money}" stroke-width="8"/>
            {box} fill="none" stroke="{Theme.Gold}" stroke-width="3"/>
            """
        );
    }
}
