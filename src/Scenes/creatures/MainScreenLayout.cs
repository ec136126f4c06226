/*
 * Builds the main creature screen as one window-wide canvas element and connects its widgets to
 * the components that drive it. Build makes the widgets, groups them into layers, and yields the
 * screen with its arrangement, panel, controller and banner attached. Many widgets are shared: the
 * same object sits in the element tree and in a component's property, so replacing one means
 * changing both places. As Build is an iterator, nothing runs until its result is enumerated, and
 * its last steps run only when the caller asks for a further element.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>
/// The grove's ground: its banner of currency, diamonds and income, the garden of creatures on their plants, the list
/// of creatures, the doors to the other panels along the foot, and the offers that come and go at the side.
/// </summary>
public static class MainScreenLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var ground = CreatureLook.Ground();
        var veil = new Image(Theme.Paper.WithAlpha(0.35f)).FillWindow();
        var (picture, creatures) = CreatureLook.Garden();
        // Held at the bottom of the garden because GroveArrangement may scale the picture taller
        // than the room it has: with a design 1000 high, a CreatureLook.GardenTop of 200 and 400
        // of room, the scale is 0.5 and the picture 500 high, so 100 of sky run over at the top
        // and the plants stay in place.
        picture.Floating().At(Anchor.Bottom);
        // Has no anchor or margin yet: GroveArrangement sets both when it is enabled, and again
        // when the window's size changes.
        var garden = new Element("Garden")
            .IgnoringInput()
            .Floating()
            .Holding(picture)
            .With(new GardenCreatures { Figures = creatures });

        var (magic, magicText) = CreatureLook.MagicAmount(TextStyles.Light.Sized(32).Left());
        var (income, incomeText) = CreatureLook.MagicAmount(TextStyles.Light.Sized(22).Colored(Theme.Gain).Left());
        var (gems, gemText) = CreatureLook.Amount(Icons.Diamond, TextStyles.Light.Sized(32).Left());
        var magicPill = Kit.Pill(magic).Named("Magic");
        var gemPill = Kit.Pill(gems).Named("Gems");
        var counters = new Column(
            new Row(magicPill, gemPill) { Gap = 12, Justify = Align.Start },
            Kit.Pill(income).Named("Income")
        )
        {
            Gap = 6,
            Justify = Align.Start,
        }.At(Anchor.TopLeft, 14, -14);

        var (title, titleText) = CreatureLook.Amount(Sprite.Load("creatures/creature_1"), TextStyles.Title.Sized(40));
        var ribbon = new Plate(Surfaces.Ribbon(CreatureLook.Grove), Color.White, title)
            .Named("Ribbon")
            .Tall(88)
            .Padded(new Edges(56, 4, 56, 16));

        var list = Kit.List().Named("Creatures");
        // The template is handed over as a method, so no cell is built here. The helper sits on
        // the list and is also the panel's ScrollView, so both must get the same instance.
        var helper = new VerticalScrollViewHelper { DefaultTemplate = CreatureCellLayout.Build };
        list.With(helper);

        // Fills two roles in the panel below, CloseBtn and SceneChangeBtn, so whatever is done to
        // this button affects both.
        var back = Kit.HudButton(Icons.Exit, "mc_main_back").Named("Back");
        var challenge = Kit.HudButton(Icons.Trophy, "mc_main_challenge", Theme.Money).Named("Challenges");
        var cultivate = Kit.HudButton(Sprite.Load("creatures/magic"), "mc_main_culture", Theme.Buy).Named("Cultivate");
        var redDot = Kit.RedDot();
        redDot.Active = true;
        cultivate.Holding(redDot);
        var revive = Kit.HudButton(Icons.Refresh, "mc_main_reincarnation", Theme.Video).Named("Rebirth");
        var step = Kit.Button(null, Theme.Navigate).Named("Step");
        // The first caption comes from the controller's own StepText, which keeps its wording the
        // same as what that method gives for a step of 1.
        step.Caption.Text = VivovozMainPanelController.StepText(1);
        var foot = Kit.EvenRow(back, challenge, cultivate, revive).Tall(128);

        // The ribbon sits on the sheet's top edge and the step switch just above it, over the ground beside the
        // garden, so that the whole sheet is left to the list.
        var paper = new Image(Surfaces.Card(Theme.Paper))
            .Named("Sheet")
            .Padded(new Edges(18, 62, 18, 18))
            .Holding(list.Fill())
            .Grown();
        // The ribbon is 88 tall and rises 46 above the sheet's edge, so 42 of it hang over the
        // sheet. The sheet's top padding of 62 keeps the list 20 below that; a taller ribbon or a
        // smaller RibbonRise needs more padding.
        paper.Add(ribbon.Floating().At(Anchor.Top, 0, GroveArrangement.RibbonRise));
        // With its top 128 above the sheet and a height of 72, the switch ends 56 above the edge,
        // which leaves 10 between it and the ribbon's 46.
        paper.Add(
            step.Sized(GroveArrangement.StepWidth, 72).Floating().At(Anchor.TopRight, 0, GroveArrangement.StepRise)
        );
        // The foot keeps its height of 128 and the sheet, being grown, takes the rest. The outer
        // bounds of the body come from GroveArrangement.
        var body = new Column(paper, foot) { Gap = 12 }.Named("Body");

        var boost = BoostButton();
        var gift = OfferButton(Icons.Gift, Theme.Alert, "Gift");
        var free = OfferButton(Sprite.Load("creatures/magic"), Theme.Video, "FreeCultivation");
        var side = new Row(free, gift, boost.Button) { Gap = 12 }.At(Anchor.TopRight, -14, -14);

        var screen = new Element("Grove")
            .With(new Canvas(CanvasOrder.Hud) { SpansWindow = true })
            .Holding(ground, veil, garden, body, counters, side);
        yield return screen.With(
            new GroveArrangement
            {
                Garden = garden,
                Picture = picture,
                Body = body,
            },
            new VivovozMainPanel
            {
                Title = ribbon.Label,
                CloseBtn = back,
                TitleWithSprite = titleText,
                SceneChangeBtn = back,
                ChallengeBtn = challenge,
                CultivateBtn = cultivate,
                ReviveBtn = revive,
                ChallengeBtnText = challenge.Caption,
                CultivateBtnText = cultivate.Caption,
                ReviveBtnText = revive.Caption,
                ScrollView = helper,
                ChangeUpgradeLevelNumBtn = step,
                ChangeUpgradeLevelNumBtnText = step.Caption,
            },
            new VivovozMainPanelController(),
            new TopBanner
            {
                Magic = magicText,
                MagicIncome = incomeText,
                Gem = gemText,
            }
        );
        // From here on the code runs only when enumeration continues past the screen. A caller
        // that took just the first element would get the dot and the three offer buttons without
        // the components that drive them.
        redDot.With(new CultivateBtnRedDot());
        boost.Button.With(
            new ADPanelShowButton
            {
                Factor = boost.Factor,
                Time = boost.Time,
                MainButton = boost.Button,
            }
        );
        gift.With(new GiftPanelShowButton { MainButton = gift });
        free.With(new FreeCultivationShowButton { Btn = free });
    }

    /// <summary>The boost's factor over the time that its series has left.</summary>
    static (IconButton Button, Label Factor, Label Time) BoostButton()
    {
        var button = Kit.SquareButton(null, Theme.Video, 112).Named("Boost");
        var factor = Kit.Label(TextStyles.Title.Sized(34));
        var time = Kit.Label(TextStyles.Caption.Sized(20));
        // The button is made without an icon, so its icon element is switched off and the column
        // of video mark, factor and time fills the face instead. Both labels are returned with the
        // button because ADPanelShowButton needs them.
        button.Icon.Active = false;
        button.Face.Add(new Column(Kit.VideoIcon(34), factor, time) { Gap = 0 }.Fill());
        return (button, factor, time);
    }

    /// <summary>Its controller hides it at once, and shows it while the offer stands.</summary>
    static IconButton OfferButton(Sprite icon, Color tint, string name) => Kit.RoundButton(icon, tint, 96).Named(name);
}
