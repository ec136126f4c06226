/*
 * Lays out the school's boost and reward windows, and returns each one's component instead of its
 * sheet. Both rest on the nested Window, which stacks the picture with its prize, the notes, the
 * description and a row with the two buttons. Title, description and captions get no text here;
 * the component receives them as fields instead.
 */
namespace Varnholt.Scenes;

/// <summary>The school's two windows for a video offer. Both start closed.</summary>
public static class SchoolOfferLayouts
{
    const float HeroHeight = 380;

    public static ADPopupWindow2 Boost()
    {
        // The picture starts with the same sprite that is passed as ShipSprite, so the image is
        // never without one.
        var (picture, value) = (Picture(SchoolOfferArt.Ferry), Kit.Label(TextStyles.Amount.Sized(42)));
        var window = new Window(picture, OfferPanelLayouts.Prize(value));
        return window
            .Sheet.Named("BoostWindow")
            .Attach(
                new ADPopupWindow2
                {
                    Title = window.Sheet.Title,
                    Desc = window.Desc,
                    Value = value,
                    CloseBtn = window.Refuse,
                    CloseBtnTitle = window.Refuse.Caption,
                    PlayBtn = window.Play,
                    PlayBtnTitle = window.Play.Caption,
                    MainImage = picture,
                    ShipSprite = SchoolOfferArt.Ferry,
                    TeacherSprite = Icons.Manager,
                }
            );
    }

    public static ADPopupWindow Reward()
    {
        // Makes a new label on each call, because the three amounts sit in three different places.
        static Label Amount() => Kit.Label(TextStyles.Amount.Sized(46));
        var (money, diamonds, other) = (Amount(), Amount(), Amount());
        // The component gets the whole row as well as its label, so that the icon can be hidden
        // together with the figure.
        var moneyRow = Kit.Row(Kit.Icon(Icons.Coin, 52), money);
        var diamondRow = Kit.Row(Kit.Icon(Icons.Diamond, 52), diamonds);
        var (doubledMoney, doubledDiamonds) = (Kit.Label(TextStyles.Heading), Kit.Label(TextStyles.Heading));
        // One and the same card goes into the badge's showList and into the window's notes, so
        // what the badge does to it shows on the sheet.
        var doubled = Kit.Card(Kit.Row(Kit.Icon(Icons.Crown, 48), doubledMoney, doubledDiamonds));
        var badge = new SubscriptionUIObjectInADPopupWindow
        {
            ID = "video_reward",
            showList = [doubled],
            reward_money_text = doubledMoney,
            reward_diamond_text = doubledDiamonds,
        };
        // The third amount goes in bare, without an icon, unlike money and diamonds.
        var window = new Window(Picture(Icons.Gift), new Pill(80, moneyRow, diamondRow, other), doubled);
        // With returns the sheet and Attach returns the component, so Attach has to come last for
        // the method to return the window. The badge is on the sheet by then, and the window
        // refers to that same badge.
        return window
            .Sheet.Named("RewardWindow")
            .With(badge)
            .Attach(
                new ADPopupWindow
                {
                    Title = window.Sheet.Title,
                    Desc = window.Desc,
                    reward_money_obj = moneyRow,
                    reward_money_text = money,
                    reward_diamond_obj = diamondRow,
                    reward_diamond_text = diamonds,
                    reward_other = other,
                    CloseBtn = window.Refuse,
                    CloseBtnTitle = window.Refuse.Caption,
                    PlayBtn = window.Play,
                    PlayBtnTitle = window.Play.Caption,
                    subscriptionUIObjectInADPopupWindow = badge,
                }
            );
    }

    static Image Picture(Sprite sprite) => Kit.Icon(sprite, 230).At(Anchor.Center, 0, 44).Bobbing();

    sealed class Window
    {
        /// <summary>
        /// Property initializers run before this body, so Desc, Refuse and Play already exist when
        /// the sheet takes them in. Only Sheet is set here, since it is built from the others.
        /// </summary>
        public Window(Element picture, Pill prize, params Element[] notes)
        {
            var hero = Kit.Hero(picture, Theme.Navigate, HeroHeight).Below(prize);
            Sheet = Kit.Sheet(null, [hero, .. notes, Desc, Kit.EvenRow(Refuse, Play)])
                .Accented(Theme.Video)
                .WithoutClose();
            // Only the canvas is switched off, not the object, so opening the window means
            // enabling the canvas again.
            Sheet.Canvas.Enabled = false;
        }

        public Sheet Sheet { get; }
        public Label Desc { get; } = Kit.Label().Spaced((16, 6));
        public TextButton Refuse { get; } = Kit.Button(null, Theme.Navigate).Named("Close");
        public TextButton Play { get; } = Kit.VideoButton(null).Named("Play");
    }
}
