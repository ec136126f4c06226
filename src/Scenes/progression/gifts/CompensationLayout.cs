namespace Varnholt.Scenes;

/// <summary>A letter from the makers, with the gift peeping out of its envelope.</summary>
public static class CompensationLayout
{
    const float EnvelopeSide = 380;

    static readonly Color Accent = Color.Hex(0x2FBFA8);

    public static Element HudButton()
    {
        var button = Kit.BubbleButton(Icons.Mail, "hud_letter").Named("Letter");
        button.Dot.Active = true;
        button.Icon.Rocking(7, 1.4f);
        button.Clicked += MainPanelGiftBtn.OnClick;
        return button.With(new MainPanelGiftBtn());
    }

    public static SceneObject Panel()
    {
        var gift = Kit.Icon(Icons.Gift, 210).At(Anchor.Center, 0, 62).Bobbing();
        var amount = Kit.Label(TextStyles.Jackpot).Sized(420, 72);
        var stage = new Element("Envelope")
            .At(Anchor.Center, 0, 26)
            .Sized(EnvelopeSide)
            .Holding(
                Kit.Icon(GiftArt.EnvelopeBack, EnvelopeSide),
                gift,
                Kit.Icon(GiftArt.EnvelopeFront, EnvelopeSide),
                new UiParticles(Particles.Sparkles(170)).At(Anchor.Center, 0, 50)
            );
        var message = Kit.Label();
        var signature = Kit.Text("compensation_signature", TextStyles.Note.Right());
        var receive = Kit.Button("claim").Named("Receive");
        var sheet = Kit.Sheet(
                "compensation_title",
                Kit.Hero(stage, Accent, height: 460).Below(amount),
                Kit.List(Kit.Card(message, signature).Padded(new Edges(28, 24, 28, 24))),
                receive
            )
            .Accented(Accent)
            .Named("GiftPanel");
        var panel = new GiftPanel
        {
            desc = message,
            diamondText = amount,
            diamondImg = gift,
            diamondSprite = GemArt.Heaps[1],
            coinSprite = GiftArt.Takings,
            diamondStyle = TextStyles.Jackpot,
            coinStyle = TextStyles.Jackpot.Showing(Icons.Coin),
        };
        receive.Clicked += panel.onReceive;
        sheet.Close.Clicked += panel.Hide;
        return sheet.With(panel);
    }
}
