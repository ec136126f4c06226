/*
 * Reads the screen for the playtests from the elements that the UI collects. Texts and Sees keep
 * to what has a visible part, while Flaws goes through all collected elements and names each
 * distinct fault with its element.
 */
using System.Text.RegularExpressions;

namespace Varnholt.Playtest;

public sealed partial class Driver
{
    /// <summary>The texts in the window, from the back to the front and without their tags.</summary>
    public string[] Texts() =>
        [
            .. InSight()
                .Select(shown => shown.Element is Label label ? RichTextTag().Replace(label.Text, "").Trim() : "")
                .Where(text => text.Length > 0),
        ];

    /// <summary>
    /// The match is case-sensitive and within one label; a phrase split over two is not found.
    /// </summary>
    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>What is wrong with the screen as it stands; nothing, if it is fit to be shown.</summary>
    public string[] Flaws() =>
        [
            .. Ui.Collect()
                .ToArray()
                .SelectMany(shown => FlawsOf(shown.Element).Select(flaw => $"{Targets.NameOf(shown.Element)}: {flaw}"))
                .Distinct(),
        ];

    static IEnumerable<Shown> InSight() => Ui.Collect().ToArray().Where(shown => !shown.VisibleRect.IsEmpty);

    static IEnumerable<string> FlawsOf(Element element)
    {
        if (element is Label label)
        {
            // An untranslated text is not also reported as clipped, but a missing glyph is checked
            // either way.
            if (label.Text.Contains("MissTrans"))
                yield return $"no translation in \"{label.Text}\"";
            else if (label.Layout.IsClipped)
                yield return $"\"{label.Text}\" does not fit into {label.Width:0} x {label.Height:0}";
            if (label.Layout.HasMissingGlyph)
                yield return $"a glyph of \"{label.Text}\" is missing";
        }
        if (((element as Image)?.Sprite ?? (element as UiParticles)?.Emitter.Sprite) is { IsMissing: true } sprite)
            yield return $"the picture {sprite.Name} is missing";
        if (element is Button && SticksOut(element))
            yield return "a button lies outside the window";
    }

    /// <summary>
    /// A button under a clipping ancestor is exempt, as it may merely be scrolled out of view.
    /// </summary>
    static bool SticksOut(Element button)
    {
        const float SlackPixels = 2;
        for (var above = button.Parent; above is not null; above = above.Parent)
            if (above is Element { Clips: true })
                return false;
        // The negative inset widens the window by 2 pixels a side, so a button reaching to -1.5
        // still passes.
        var window = new Rect(Vector2.Zero, Screen.Size).Inset(-SlackPixels);
        return !window.Contains(button.ScreenRect.Min) || !window.Contains(button.ScreenRect.Max);
    }

    /// <summary>
    /// Turns "&lt;b&gt;Hi&lt;/b&gt;" into "Hi"; a lone "&lt;" without a closing bracket stays.
    /// </summary>
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex RichTextTag();
}
