/*
 * Builds the HUD's letter button and the gift panel, both around the shared LetterLayout. Panel
 * gives the letter's picture, amount and message to a GiftPanel, together with a sprite and a text
 * style for diamonds and for coins. The clicks are wired here, so the GiftPanel has to be created
 * before the handlers are added and before it joins the sheet.
 */
namespace Varnholt.Scenes;

/// <summary>The mall's letter from the makers, signed, and the HUD's button that brings it.</summary>
public static class CompensationLayout
{
    static readonly LetterLayout.Measures Size = new(Envelope: 380, Gift: 210, GiftRise: 62, Sparkles: 170, Hero: 460);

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
        var letter = LetterLayout.Build(Size, Icons.Gift);
        var signature = Kit.Text("compensation_signature", TextStyles.Note.Right());
        var sheet = Kit.Sheet(
                "compensation_title",
                letter.Hero,
                Kit.List(LetterLayout.Paper(letter.Message, signature)),
                letter.Receive
            )
            .Accented(LetterLayout.Accent)
            .Named("GiftPanel");
        var panel = new GiftPanel
        {
            desc = letter.Message,
            diamondText = letter.Amount,
            diamondImg = letter.Gift,
            diamondSprite = GemArt.Heaps[1],
            coinSprite = GiftArt.Takings,
            diamondStyle = TextStyles.Jackpot,
            coinStyle = TextStyles.Jackpot.Showing(Icons.Coin),
        };
        letter.Receive.Clicked += panel.onReceive;
        sheet.Close.Clicked += panel.Hide;
        return sheet.With(panel);
    }
}
