/*
 * Puts a card together from CardArt's prints and widgets, and exposes it through View, a
 * BaggagePanelCard holding the parts to be filled in. The card lives at its native size in a
 * scaled frame, while the tile itself reports the scaled size to its surroundings. The constructor
 * makes the parts, then View, then the optional buttons, and attaches View last, so that the
 * buttons are already set on it by then.
 */
namespace Varnholt.Scenes;

/// <summary>A card of any width. It is laid out at one size and scaled, so a small card is a true miniature.</summary>
public sealed class CardTile : Element
{
    public const float NativeWidth = CardPrints.Width;
    public const float NativeHeight = CardPrints.Height;

    const float ButtonHeight = 72;

    /// <param name="withButtons">Makes the card tappable, and adds the use button under it and the new tag.</param>
    public CardTile(float width = NativeWidth, bool withButtons = false)
        : base("Card")
    {
        var (face, back) = (new Image().Sized(NativeWidth, NativeHeight), new Image().Sized(NativeWidth, NativeHeight));
        var title = Kit.Label(TextStyles.Caption.Sized(22)).Sized(176, 34).At(Anchor.Top, 0, -11);
        var icon = CardArt.KindIcon(140);
        var value = CardArt.ValueLine(TextStyles.Light.Sized(27));
        var count = Kit.Label(TextStyles.Light.Sized(28));
        var countBadge = CountBadge(count);
        var glitter = Glitter();
        face.Holding(
            title,
            ((Element)icon.Owner).At(Anchor.Center, 0, 19),
            ((Element)value.Owner).Sized(170, 42).At(Anchor.Bottom, 0, 18),
            countBadge
        );
        // The back starts inactive, so a new card shows its face. The glitter is held last, over
        // both sides.
        var card = new Element("CardObj")
            .Sized(NativeWidth, NativeHeight)
            .At(Anchor.Top)
            .Holding(face, back.Inactive(), new UiParticles(glitter));
        // The extra height for the buttons is added at native scale. The card is anchored to the
        // top, so that space falls below it.
        var height = NativeHeight + (withButtons ? Theme.SmallGap + ButtonHeight : 0);
        var frame = new Element().Sized(NativeWidth, height).Floating().Scaled(width / NativeWidth).Holding(card);

        // The frame is scaled but keeps its native size, so the tile's own size has to be worked
        // out here: a width of 105 without buttons gives 105 by 140.
        Size = new(width, height * width / NativeWidth);
        Add(frame);
        View = new BaggagePanelCard
        {
            CardObj = card,
            card_bg = face,
            card_back_bg = back,
            title = title,
            icon = icon,
            desc = value,
            num = count,
            num_canvasGroup = countBadge,
            glitter = glitter,
            Looks = CardArt.Looks,
        };
        // AddButtons writes to View, so it must run after View is made. Without buttons,
        // centerBtn, useBtn and the rest are left unset, and a caller that wants taps must add its
        // own.
        if (withButtons)
            AddButtons(frame);
        Attach(View);
    }

    public BaggagePanelCard View { get; }

    static Image CountBadge(Label count) =>
        new Image(Surfaces.Outlined(Theme.Alert, 20)) { IgnoresInput = true }
            .Tall(42)
            .Padded(10, 0)
            .Holding(new Row(new Label("×", TextStyles.Caption), count))
            .Floating()
            .At(Anchor.TopRight, 6, -44);

    static ParticleEmitter Glitter()
    {
        // PlaysWhenEnabled is off, so showing the card does not start the glitter; whoever holds
        // View has to play it.
        var glitter = Particles.Sparkles(130);
        (glitter.PlaysWhenEnabled, glitter.PerSecond) = (false, 6);
        glitter.Area = new(NativeWidth / 2, NativeHeight / 2, 0);
        return glitter;
    }

    /// <summary>
    /// Both buttons made with this take the same place at the foot of the frame and start inactive,
    /// so whoever shows one must keep the other hidden.
    /// </summary>
    static TextButton UnderCard(TextButton button, string name) =>
        button.Named(name).Sized(NativeWidth - 20, ButtonHeight).At(Anchor.Bottom).Inactive();

    void AddButtons(Element frame)
    {
        var allCards = new ChunkyButton(Theme.Navigate).Named("AllCards").Sized(NativeWidth, NativeHeight);
        var caption = Kit.Text("backpack_all_cards", TextStyles.Light.Wrapped());
        allCards.Face.Add(new Column(Kit.Icon(Icons.Card, 130), caption) { Justify = Align.Center }.Fill(14));

        // This button has the card's size and place and starts inactive: it stands in for the
        // card, and is not meant to be seen along with it.
        View.GotoStoreBtn = allCards.At(Anchor.Top).Inactive();
        View.centerBtn = new Button().Named("Details").Fill();
        View.NewTagObj = Kit.Badge("new_tag")
            .Floating()
            .At(Anchor.TopLeft, -6, -46)
            .Turned(0, z: 12)
            .IgnoringInput()
            .Inactive();
        View.useBtn = UnderCard(Kit.Button("backpack_card_use"), "Use");
        View.CantUseBtn = UnderCard(Kit.Button("backpack_card_use", Theme.Unavailable), "CantUse");
        // These two sit inside CardObj and disappear with it. The button for all cards and the two
        // use buttons hang on the frame, so they can be shown while the card is hidden.
        View.CardObj.Holding(View.centerBtn, View.NewTagObj);
        frame.Holding(allCards, View.useBtn, View.CantUseBtn);
    }
}
