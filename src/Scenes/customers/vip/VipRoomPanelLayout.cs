/*
 * Lays out the window for a VIP room and wires it to a VipRoomPanelController. Build makes the
 * labels and buttons first, groups them into a locked and an unlocked part, puts both into one
 * window and then passes the pieces to the controller, which fills and switches them. The local
 * function Dress is passed along too and colours the window for one room. Step makes the pair of
 * lines that describes a level.
 */
namespace Varnholt.Scenes;

public static class VipRoomPanelLayout
{
    const float ButtonHeight = 108;
    const float CardHeight = 132;

    public static SceneObject Build()
    {
        var payout = Kit.Label(TextStyles.Light.Sized(34));
        // Has no picture yet; Dress sets it for the room being shown.
        var car = Kit.Icon(null, 120);
        // In the shade of the room's own colour, which the window's ribbon wears too.
        var takings = new Image(Surfaces.Outlined(Color.White, Theme.Radius), Theme.Ink)
            .Padded(24, 8)
            .Holding(
                new Row(
                    car,
                    new Column(Kit.Text("vip_room_payout", TextStyles.Light.Sized(24).Colored(Theme.Gold)), payout)
                    {
                        Gap = 6,
                    }.Grown()
                )
            );

        var unlock = Kit.PriceButton("vip_room_build", Icons.Diamond).Named("Build").Wide(310);
        var unlockByVideo = Kit.VideoButton("vip_room_video").Named("BuildByVideo").Tall(ButtonHeight);
        var locked = Kit.Column(Kit.Text("vip_room_desc", TextStyles.Body), Kit.Row(unlockByVideo, unlock));

        Tab income = new("vip_room_income", Icons.Coins);
        Tab timing = new("vip_room_timing", Icons.Clock);
        // The order here decides which index SelectTab needs: income comes first, timing second.
        var tabs = new TabBar(income, timing);
        var explanation = Kit.Label(TextStyles.Note);
        var (moneyIcon, timeIcon) = (Kit.Icon(Icons.MoneyBag, 88), Kit.Icon(Icons.Hourglass, 88));
        // Three calls, because the current, the next and the top level each need labels of their
        // own in different places.
        var (now, next, top) = (Step(), Step(), Step());
        // The icons go into this label's style alone, so the top level's text can show coin and
        // clock together. The current and next steps rely on the two icons beside them.
        top.Effect.Style = top.Effect.Style.Showing(Icons.Coin, Icons.Clock);
        var upgrade = Kit.PriceButton("vip_room_upgrade", Icons.Diamond).Named("Upgrade");
        var (video, videoCaption) = Kit.VideoCaptionButton();
        video.Named("Video").Tall(ButtonHeight);
        var spent = new Image(Surfaces.Rounded(Theme.Radius), Theme.Track)
            .Tall(ButtonHeight)
            .Padded(14, 0)
            .Holding(Kit.Text("vip_room_video_spent", TextStyles.Note));
        var toUpgrade = Kit.Column(
            Kit.Card(new Row(moneyIcon, timeIcon, now.Lines, Kit.Icon(Icons.ArrowRight, 60), next.Lines))
                .Tall(CardHeight),
            Kit.EvenRow(video, spent, upgrade)
        );
        var full = Kit.Card(new Row(Kit.Icon(Icons.Trophy, 110).Rocking(), top.Lines, Kit.MaxMark().Wide(184)))
            .Tall(CardHeight + 2 * Theme.Gap);
        // Both the upgrade part and the full part are put in; the controller receives them as
        // ToUpgradeArea and FullArea to choose between.
        var unlocked = Kit.Column(tabs, explanation, toUpgrade, full);

        var window = Kit.Window(null, top: null, takings, locked, unlocked).Named("VipRoomPanel");
        // Covers the whole window and is added after the content. It starts inactive, as it would
        // otherwise lie over the buttons.
        var mask = new Button().Named("Mask").FillWindow().Inactive();
        return window
            .Holding(mask)
            .With(
                new VipRoomPanelController
                {
                    BottomArea = window.BottomArea,
                    closeBtn = window.Close,
                    fullMask = mask,
                    Dress = Dress,
                    IncomingText = payout,
                    LockedGO = locked,
                    UnlockBtn = unlock,
                    unlockPrice = unlock.Price,
                    AdUnlockBtn = unlockByVideo,
                    UnlockedGO = unlocked,
                    SelectTab = index => tabs.Selected = index,
                    MoneyTab = income,
                    TimeTab = timing,
                    ActiveMoneyTab = income.On,
                    MoneyColor = Color.Hex(0xE8890C),
                    TimeColor = Color.Hex(0x2F74E8),
                    Explanation = explanation,
                    ToUpgradeArea = toUpgrade,
                    MoneyIcon = moneyIcon,
                    TimeIcon = timeIcon,
                    currentLevel = now.Level,
                    currentEffect = now.Effect,
                    upgradeLevel = next.Level,
                    upgradeEffect = next.Effect,
                    UpgradeBtn = upgrade,
                    priceTxt = upgrade.Price,
                    AdUpgradeBtn = video,
                    AdUpgradeText = videoCaption,
                    AdUpgradeFull = spent,
                    FullArea = full,
                    FullLevelText = top.Level,
                    FullEffectText = top.Effect,
                }
            );

        // Has to run before the window is seen, since title, car and tint are blank or neutral
        // until then. room indexes VipTheme.All directly, so a number outside it throws.
        void Dress(int room)
        {
            var theme = VipTheme.All[room];
            window.Title.Text = Kit.Translate(theme.NameKey);
            window.Paper.Accent(theme.Main);
            takings.Color = Theme.Deep(theme.Main);
            car.Sprite = theme.Car.Icon;
        }
    }

    static (Element Lines, Label Level, Label Effect) Step()
    {
        var level = Kit.Label(TextStyles.Heading.Sized(27));
        var effect = Kit.Label(TextStyles.Heading.Sized(44));
        // Lines goes into the layout, while the two labels inside it are returned separately so
        // that the controller can set their text.
        return (new Column(level, effect) { Gap = 4 }.Grown(), level, effect);
    }
}
