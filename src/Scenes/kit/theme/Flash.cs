/*
 * Draws ten SVG frames once, when the class is initialised, and keeps them as one set for button
 * click effects.
 */
using static System.FormattableString;

namespace Varnholt.Scenes;

/// <summary>A white flipbook: a ring that spreads and thins, with sparks flying ahead of it.</summary>
public static class Flash
{
    const int FrameCount = 10;
    const int Sparks = 8;

    public static UIButtonClickEffectFrames Frames { get; } = new([.. Enumerable.Range(0, FrameCount).Select(Frame)]);

    static Sprite Frame(int index)
    {
        // Reaches 1 on the last frame (index 9 gives 10/10), while left falls from 1 to 0.1, so
        // even that frame still shows a thin trace.
        var spread = Ease.OutQuad.At((index + 1f) / FrameCount);
        var left = 1 - (float)index / FrameCount;
        var sparks = Enumerable
            .Range(0, Sparks)
            .Select(i =>
                Invariant($"""<path d="M0 {24 + 36 * spread}v{-14 * left}" transform="rotate({360f * i / Sparks})"/>""")
            );
        // Invariant formatting keeps the decimal point; a decimal comma would break the SVG
        // numbers.
        var shapes = Invariant(
            $"""
            <g transform="translate(64 64)" stroke="#FFF" stroke-linecap="round" stroke-width="{6 * left}">
            <circle r="{14 + 30 * spread}" fill="#FFF" fill-opacity="{left * left * left}"/>{string.Concat(sparks)}</g>
            """
        );
        return Sprite.Draw($"flash {index}", 128, 128, shapes);
    }
}
