namespace Varnholt.Scenes;

/// <summary>The school's letter from the makers, with what it gives back peeping out of its envelope.</summary>
public static class SchoolLetterLayout
{
    const float EnvelopeSide = 340;

    static readonly Color Accent = Color.Hex(0x2FBFA8);

    public static SceneObject Build()
    {
        var gift = Kit.Icon(null, 190).At(Anchor.Center, 0, 56).Bobbing();
        var amount = Kit.Label(TextStyles.Jackpot).Sized(420, 72);
        var stage = new Element("Envelope")
            .At(Anchor.Center, 0, 26)
            .Sized(EnvelopeSide)
            .Holding(
                Kit.Icon(GiftArt.EnvelopeBack, EnvelopeSide),
                gift,
                Kit.Icon(GiftArt.EnvelopeFront, EnvelopeSide),
                new UiParticles(Particles.Sparkles(160)).At(Anchor.Center, 0, 50)
            );
        var message = Kit.Label();
        var receive = Kit.Button("claim").Named("Receive");
        var sheet = Kit.Sheet(
                null,
                Kit.Hero(stage, Accent, height: 420).Below(amount),
                Kit.Card(message).Padded(new Edges(28, 24, 28, 24)),
                receive
            )
            .AsDialog()
            .WithoutClose()
            .Accented(Accent)
            .Named("SchoolLetter");
        return sheet.With(
            new UpgradeManager
            {
                bg = sheet,
                panelBg = sheet.Canvas,
                title = sheet.Title,
                desc = message,
                diamondText = amount,
                diamondImg = gift,
                diamondSprite = GemArt.Heaps[1],
                coinSprite = GiftArt.Takings,
                receiveBtn = receive,
            }
        );
    }
}
