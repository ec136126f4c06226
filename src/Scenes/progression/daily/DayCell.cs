/*
 * Draws one day of the sign-in calendar and exposes, as View, the DailyRewardItem that holds its
 * changeable parts. The constructor picks a colour from the gift, stacks the layers from back to
 * front and attaches the view last, once the parts it refers to exist. The marks for today and for
 * a claimed day are built on every cell and none is hidden here.
 */
using static Varnholt.DailyRewardItem;

namespace Varnholt.Scenes;

/// <summary>A leaf of the sign-in's calendar. The rarer the gift, the warmer its colour.</summary>
sealed class DayCell : Element
{
    const float Radius = 18;
    const float HeaderHeight = 36;

    public DayCell(int day, RewardItem gift, Vector2 size)
        : base($"Day{day}")
    {
        Size = size;
        bool isGrand = day == DailyGiftData.CycleDays;
        var color = ColorOf(isGrand ? BgType.yellow : BackgroundOf(gift));
        // The largest square that fits under the header with 18 to spare: a cell 158 high leaves
        // 158 - 36 - 18 = 104, if it is at least 122 wide.
        float side = Math.Min(size.X - 18, size.Y - HeaderHeight - 18);
        var picture = Kit.Icon(RewardArt.Of(gift), side).At(Anchor.Center, 0, -HeaderHeight / 2 + 4);
        var light = new Element("Light").Floating().Fill(Theme.Outline).Clipping(Radius - Theme.Outline);
        light.Add(new Image(Flares.Glow, Color.White).Sized(side * 1.5f).Floating().At(Anchor.Center, 0, -14));
        // The rays are measured by the cell's diagonal, so they reach the corners of a wide cell
        // too; the clipping of light cuts off the rest.
        if (isGrand)
            light.Add(Kit.Rays(size.Length() * 1.2f, Color.White.WithAlpha(0.8f)));
        light.Add(Header(Kit.Text("daily_sign_day", TextStyles.Caption, $"{day}"), color));

        var today = Header(Kit.Text("daily_sign_today", TextStyles.Caption), Theme.Buy);
        // Added after the day's header and in the same place, so it covers the number while it is
        // active.
        light.Add(today);
        var halo = new Image(Surfaces.Outlined(Theme.Buy, Radius + 8)).Floating().Fill(-8).Pulsing(0.015f);
        var claimed = new Image(Surfaces.Rounded(Radius), Theme.Paper.WithAlpha(0.62f))
            .Named("Claimed")
            .Floating()
            .Fill()
            .Holding(Kit.Icon(Icons.Check, 76).At(Anchor.Center, 0, -12));
        var count = new Label($"x{gift.num}", TextStyles.Light.Sized(28)).At(Anchor.BottomRight, -10, 5);
        var ground = new Image(Surfaces.Outlined(color.Lighter(0.55f), Radius)).Floating().Fill();
        this.Holding(halo, ground, light, picture, count, claimed);
        View = Attach(
            new DailyRewardItem
            {
                Gift = gift,
                today = today,
                today_shadow = halo,
                has_receive_mask = claimed,
                reward_item = picture,
            }
        );
    }

    public DailyRewardItem View { get; }

    static Image Header(Label text, Color color) =>
        new Image(color).Tall(HeaderHeight).At(Anchor.TopEdge).Holding(text.Fill((6, 0)));

    /// <summary>
    /// The order of the arms matters: a StoreItem whose subtype is Orange matches the second arm
    /// and turns yellow before the pink one is tried.
    /// </summary>
    static BgType BackgroundOf(RewardItem gift) =>
        gift switch
        {
            { itemType: RewardItemType.SinglePiece } => BgType.yellow,
            { itemSubType: nameof(ReceiveGameItemHelper.CardColorType.Orange) } => BgType.yellow,
            { itemType: RewardItemType.StoreItem } => BgType.pink,
            { itemType: RewardItemType.Gem } => BgType.blue,
            _ => BgType.normal,
        };

    static Color ColorOf(BgType background) =>
        background switch
        {
            BgType.blue => Theme.Diamond,
            BgType.pink => Color.Hex(0xF58BB8),
            BgType.yellow => Theme.Money,
            _ => Color.Hex(0x94A6DC),
        };
}
