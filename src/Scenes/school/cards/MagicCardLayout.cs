/*
 * Assembles a card from its face, its locked back and a click area, all at native size, then fits
 * it to the asked width by scaling a frame inside a tile. The parts that change go to a MagicCard
 * component attached to the tile, and several start without a picture or hidden. Sprites builds
 * the separate component that answers which picture and face belong to a card.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The school's card, printed like the mall's: the face of its colour with a picture in the window, the name on top
/// and the count in golden digits on the dark plate. It is laid out at one size and scaled, so a small card is a true
/// miniature. Its <c>Owner</c> is the element to place.
/// </summary>
public static class MagicCardLayout
{
    /// <summary>
    /// Positions within the card are in units of this size. LockedBack draws with literal
    /// coordinates, so a change in the print's size means revising that drawing too.
    /// </summary>
    public const float NativeWidth = CardPrints.Width;
    public const float NativeHeight = CardPrints.Height;

    const float PictureSide = 138;
    const float BadgeSide = 58;
    const float DigitSize = 34;
    const float DebugButtonSide = 64;

    public static MagicCard Build(float width = NativeWidth)
    {
        var front = new Image().Named("Front").Sized(NativeWidth, NativeHeight);
        // Starts hidden, so a freshly built card is face up. It is as large as the front and comes
        // after it in the card, so it covers the face when shown.
        var back = new Image(LockedBack).Named("Back").Sized(NativeWidth, NativeHeight).Inactive();
        var title = Kit.Label(TextStyles.Caption.Sized(24)).Sized(180, 36).At(Anchor.Top, 0, -10);
        var picture = Kit.Icon(null, PictureSide).At(Anchor.Center, 0, 16);
        var frontBg = new Image().Named("FrontBg").Sized(182, 158).At(Anchor.Top, 0, -46).Inactive();
        var (light1, light2) = (Glow("Light1"), Glow("Light2"));
        var badge = Kit.Icon(null, BadgeSide).Named("Effect").Floating().At(Anchor.TopLeft, -10, -34);
        var level = Kit.Label(TextStyles.Light.Sized(26))
            .Named("Level")
            .Floating()
            .At(Anchor.TopRight, 18, -52)
            .Inactive();
        var digits = Kit.Digits(DigitSize);
        var bonusPicture = Kit.Icon(null, 34).Named("BonusImage").Inactive();
        var bonus = Kit.Label(TextStyles.Light.Sized(24)).Named("Bonus");
        // The row holds the digits' text element, while the digits object itself goes to the
        // component as CardCount. The bonus picture and label share the row, so the count stays
        // centred together with whatever stands beside it.
        var plate = new Row(bonusPicture, bonus, digits.textComponent) { Gap = 4, Justify = Align.Center }
            .Sized(176, 42)
            .At(Anchor.Bottom, 0, 18);
        front.Holding(frontBg, light1, light2, picture, title, badge, level, plate);

        // A button with no picture of its own, filling the card, so a click on the picture or the
        // plate counts as a click for details.
        var details = new Button().Named("Details").Fill();
        var card = new Element("CardFace")
            .Sized(NativeWidth, NativeHeight)
            .At(Anchor.Top)
            .Holding(front, back, details);
        var (add1, add20) = (DebugButton("+1", Theme.Buy), DebugButton("+20", Theme.Video));
        // Added after the details button, which fills the card, so that these buttons are not
        // covered by it.
        var debug = new Row(add1, add20) { Gap = 10 }
            .Floating()
            .At(Anchor.Bottom, 0, 8);
        var bar = Kit.Bar(height: 20).Named("Progress").Sized(NativeWidth - 40, 20);
        var progress = Kit.Label(TextStyles.Caption.Sized(22)).Named("ProgressText");
        // The negative offset hangs the bar and its text below the card's bottom edge. The tile's
        // size doesn't count this overhang, so a layout that shows the progress must leave the
        // room itself.
        var progressLine = new Column(bar, progress) { Gap = 2 }
            .Floating()
            .At(Anchor.Bottom, 0, -56);
        // The bar and the text are hidden one by one because the component is given these two and
        // not the column round them.
        bar.Inactive();
        progress.Inactive();
        card.Holding(debug, progressLine);

        // The frame keeps its native size and only its scale changes, so the tile has to state the
        // scaled size for the layout round it. Half the native width gives a scale of 0.5 and a
        // tile half as high.
        var frame = new Element().Sized(NativeWidth, NativeHeight).Floating().Scaled(width / NativeWidth).Holding(card);
        var tile = new Element("MagicCard").Sized(width, NativeHeight * width / NativeWidth).Holding(frame);
        // Attach gives back the component, so callers reach the tile through its owner.
        return tile.Attach(
            new MagicCard
            {
                DebugAddBtn = add1,
                DebugAddBtn2 = add20,
                Back = back,
                Front = front,
                Title = title,
                Level = level,
                Bonus = bonus,
                progress = progress,
                scrollbar = bar,
                DetailBtn = details,
                Icon = picture,
                EffectIcon = badge,
                frontBg = frontBg,
                Light1 = light1,
                Light2 = light2,
                BonusImage = bonusPicture,
                CardCount = digits,
            }
        );
    }

    /// <summary>The pictures of the school's cards: a lesson's piece for a lesson card, the kind of any other.</summary>
    public static SceneObject Sprites()
    {
        // Built once and kept by the Picture function below, which uses it for each card that
        // TryPlace finds a classroom and place for.
        var icons = ClassroomIcons.Build();
        // Face uses the colour's number as an index, so CardArt.Looks must keep the order of the
        // colour values and have an entry for each colour asked for.
        return new SceneObject("MagicCardSprites").With(
            new MagicCardSprites
            {
                Picture = card =>
                    LessonCards.TryPlace(card.id, out var classroom, out var place)
                        ? icons.GetLessonIcon(classroom, LessonCards.LessonOf(place))
                        : CardArt.Kind(card.type),
                // The area's heading already names the classroom, and the picture the kind.
                Effect = _ => null,
                EffectText = _ => null,
                Face = color => CardArt.Looks[(int)color].Face,
            }
        );
    }

    /// <summary>A grey card with a lock, for a card that is not owned yet.</summary>
    static Sprite LockedBack =>
        Sprite.Draw(
            "school card locked",
            NativeWidth,
            NativeHeight,
            $"""
            <rect x="2" y="2" width="206" height="276" rx="22" fill="{Theme.Deep(Theme.Unavailable)}"/>
            <rect x="2" y="2" width="206" height="269" rx="22" fill="{Theme.Unavailable}"/>
            <rect x="15" y="15" width="180" height="245" rx="12" fill="{Theme.Deep(
                Theme.Unavailable
            )}" fill-opacity=".35"/>
            <rect x="15" y="15" width="180" height="245" rx="12" fill="none" stroke="#FFF" stroke-opacity=".6" stroke-width="3"/>
            <rect x="2" y="2" width="206" height="276" rx="22" fill="none" stroke="{Theme.Ink}" stroke-width="4"/>
            <g opacity=".8">{Collage.Part(Icons.Lock, 105, 134, 92)}</g>
            """
        );

    /// <summary>
    /// Has a gold tint but no picture yet, and reaches 15 past either side of the card.
    /// </summary>
    static Image Glow(string name) =>
        new Image(null, Theme.Gold).Named(name).Sized(NativeWidth + 30).Floating().At(Anchor.Center).Inactive();

    /// <summary>
    /// The caption is written straight into the label, as "+1" is literal text; that is why the
    /// button is made with null in place of a text key.
    /// </summary>
    static TextButton DebugButton(string caption, Color tint)
    {
        var button = Kit.Button(null, tint).Named("Debug" + caption).Sized(DebugButtonSide + 20, DebugButtonSide);
        button.Caption.Text = caption;
        return button.Inactive();
    }
}
