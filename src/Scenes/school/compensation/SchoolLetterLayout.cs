/*
 * Assembles the letter dialog from LetterLayout's parts and attaches an UpgradeManager that refers
 * to those same elements, so what it changes is what the dialog displays.
 */
namespace Varnholt.Scenes;

/// <summary>The school's letter box: the makers' letter, or the research diamonds it gives back, as a dialog.</summary>
public static class SchoolLetterLayout
{
    static readonly LetterLayout.Measures Size = new(Envelope: 340, Gift: 190, GiftRise: 56, Sparkles: 160, Hero: 420);

    public static SceneObject Build()
    {
        var letter = LetterLayout.Build(Size, null);
        var sheet = Kit.Sheet(null, letter.Hero, LetterLayout.Paper(letter.Message), letter.Receive)
            .AsDialog()
            .WithoutClose()
            .Accented(LetterLayout.Accent)
            .Named("SchoolLetter");
        // The sheet must be finished first, since the manager takes its canvas and title from it
        // as well as the letter's own parts.
        return sheet.With(
            new UpgradeManager
            {
                bg = sheet,
                panelBg = sheet.Canvas,
                title = sheet.Title,
                desc = letter.Message,
                diamondText = letter.Amount,
                diamondImg = letter.Gift,
                diamondSprite = GemArt.Heaps[1],
                coinSprite = GiftArt.Takings,
                receiveBtn = letter.Receive,
            }
        );
    }
}
