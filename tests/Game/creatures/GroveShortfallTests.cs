namespace Varnholt.Tests;

using Vivovoz;

/// <summary>
/// Every grey button of the creature world that sells, and the school's door to it, says when tapped what it lacks: how
/// much more of the grove's currency or of the diamonds, with its icon, or what must come first; the rebirth, the wait
/// and the earnings it still asks. Each that sells lights the frame after the wallet holds its price, and greys the
/// frame after it does not.
/// </summary>
public class GroveShortfallTests
{
    static List<Creature> Creatures => Grove.World.creatures;

    static int Cultivated => VivovozCultivationController.instance.cultivations.Count(static row => row.GetIsBought());

    static void Cultivation(Driver game)
    {
        Grove.GoIn(game);
        game.Tap("Cultivate");
        game.Wait(0.5);
    }

    static VivovozRebornController Reborn => VivovozRebornController.instance;

    /// <summary>Rebirths so far, as the factor that each raises shows them.</summary>
    static int Rebirths => Reborn.GetCurrentRebornEffect() > 1 ? 1 : 0;

    /// <summary>
    /// The rebirth of a new grove, with the three hours' wait over or not, and with more or less earned than the
    /// 200T that it asks since the last, and what a tap on its grey button says of that.
    /// </summary>
    static GreyButton Rebirth(bool waited, double earned, string says) =>
        new(
            game =>
            {
                Grove.GoIn(game);
                if (waited)
                    Reborn.Accelerate();
                Reborn.currencyEarnedSinceLastReborn = earned;
                game.Tap("Rebirth");
                game.Wait(0.5);
            },
            "RevivePanel/Reborn",
            2e14,
            "RevivePanel/Close",
            12,
            says,
            () => Rebirths,
            Lights.Later,
            Pays.Magic
        );

    /// <summary>The prices are those of a new grove, as its data sets them.</summary>
    static readonly Dictionary<string, GreyButton> Buttons = new()
    {
        ["the school's door to the grove"] = new(
            Grove.OpenDoor,
            "CreatureWorldEntryPanel/Unlock",
            50,
            null,
            12,
            "You need <sprite name=\"diamond\">38 more to unlock this",
            () => CreatureWorldEntryPanelController.HasUnlockCreatureWorld ? 1 : 0,
            Pays: Pays.Diamonds
        ),
        ["a creature's next level"] = new(
            Grove.GoIn,
            "Creature/Buy#1",
            4.28,
            null,
            1,
            "You need <sprite name=\"magic\">3.28 more to upgrade this",
            () => Creatures[0].GetLevel(),
            Pays: Pays.Magic
        ),
        ["the next creature"] = new(
            Grove.GoIn,
            "Creature/Buy#2",
            44,
            null,
            4,
            "You need <sprite name=\"magic\">40.00 more to unlock this",
            () => Creatures[1].GetLevel(),
            Pays: Pays.Magic
        ),
        ["a cultivation"] = new(
            Cultivation,
            "Cultivation/Cultivate#1",
            500,
            "CultivationPanel/Close",
            4,
            "You need <sprite name=\"magic\">496.00 more to cultivate this",
            () => Cultivated,
            Pays: Pays.Magic
        ),
        ["every cultivation at once"] = new(
            Cultivation,
            "CultivationPanel/BuyAll",
            500,
            "CultivationPanel/Close",
            4,
            "You need <sprite name=\"magic\">496.00 more for the cheapest cultivation",
            () => Cultivated,
            Pays: Pays.Magic
        ),
        ["every cultivation at once, with a free one in hand"] = new(
            game =>
            {
                Grove.GoIn(game);
                FreeCultivationData.Instance.HasFreeCultivationChance = true;
                game.Tap("Cultivate");
                game.Wait(0.5);
            },
            "CultivationPanel/BuyAll",
            500,
            "CultivationPanel/Close",
            1e6,
            "Use your free cultivation first",
            () => Cultivated,
            Lights.Later,
            Pays.Magic
        ),
        ["the rebirth, while it waits and before enough is earned"] = Rebirth(
            waited: false,
            earned: 5e13,
            says: "Wait 02:59:55 and earn <sprite name=\"magic\">150.00T more to be reborn"
        ),
        ["the rebirth, with the wait over"] = Rebirth(
            waited: true,
            earned: 5e13,
            says: "Earn <sprite name=\"magic\">150.00T more to be reborn"
        ),
        ["the rebirth, with enough earned"] = Rebirth(
            waited: false,
            earned: 3e14,
            says: "Wait 02:59:55 more to be reborn"
        ),
    };

    public static TheoryData<string> All => [.. Buttons.Keys];

    public static TheoryData<string> FollowingTheWallet => GreyButtons.FollowingTheWallet(Buttons);

    [Theory, MemberData(nameof(All))]
    public void A_tap_on_a_grey_button_says_what_it_lacks_and_buys_nothing(string button) =>
        Sandbox.Play(
            game =>
            {
                Grove.Boot(game);
                game.SeeSayWhatItLacks(Buttons[button]);
            },
            Grove.School
        );

    /// <summary>
    /// The creatures pay every cycle, between the panels' refreshes once a second. The button lights the frame after
    /// the currency reaches its price and greys the frame after it falls short, and a tap then buys.
    /// </summary>
    [Theory, MemberData(nameof(FollowingTheWallet))]
    public void A_button_lights_as_the_currency_reaches_its_price_and_greys_as_it_falls_short(string button) =>
        Sandbox.Play(
            game =>
            {
                Grove.Boot(game);
                game.SeeFollowTheWallet(Buttons[button]);
            },
            Grove.School
        );
}
