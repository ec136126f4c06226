/*
 * Checks the debugging controls: that ordinary players see none, that the testers list or config
 * switches bring them up, and how they treat typed input. The list is written in one run and takes
 * effect in the next, while switches are set before Boot. Enter fills a field and presses its
 * button.
 */
namespace Varnholt.Tests;

public class DebugControlTests
{
    /// <summary>
    /// Empties the field directly, because typed characters would otherwise be added to the old
    /// text.
    /// </summary>
    static void Enter(Driver game, string field, string text, string button)
    {
        ((TextField)Targets.Find(field)).Text = "";
        game.Tap(field);
        game.Type(text);
        game.Tap(button);
    }

    static SceneObject[] Shown =>
        [.. Targets.Find("Debug").Subtree(includeInactive: false).Where(node => node is Image or Label)];

    [Fact]
    public void Nothing_shows_unless_the_player_is_on_the_testers_list()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(4);
            Assert.Empty(Shown);
            // With three dollar signs only triple braces insert a value, so the JSON keeps its own
            // single and double ones.
            game.OverrideRemoteConfig(
                $$$"""{"debug_add_money_user_list":{"gaid":[],"fbid":[],"userid":["{{{UserInfo.ID}}}"]}}"""
            );
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(4);
            game.Tap("Debug/AddDiamonds");
            Assert.Equal(1010, Wallet.Diamond);
            Assert.False(game.Sees("ABtest:"));
        });
    }

    [Fact]
    public void Each_control_works_once_its_switch_is_on() =>
        Sandbox.Play(game =>
        {
            foreach (
                var flag in new[] { "debug_add_money_btn", "debug_show_upgrade_store_btn", "debug_show_discount_timer" }
            )
                GameConfig.GetMscDataJsonObject()[flag] = true;
            game.OverrideRemoteConfig("""{"show_remote_config_debug":true}""");
            game.Boot();
            game.Wait(2.5);
            Assert.True(game.Sees("show_remote_config_debug\n True\n\n"));
            game.Tap("RemoteValues/Close");
            Assert.True(game.Sees("city:1, shop:1, cost:0") && game.Sees("group:4"));

            // One hour's profit is the unit of the cases: "2" pays two hours, "-1" a fixed 100010,
            // and "-5" or "x" nothing.
            var perHour = 60 * ShopBase.GetTotalShopsPerMinProfit();
            (string Typed, double Money)[] cases =
            [
                ("-1", 100010),
                ("2", 2 * perHour),
                ("-5", 0),
                ("x", 0),
                ("40000000", 4e7 * perHour),
            ];
            foreach (var (typed, money) in cases)
            {
                Enter(game, "Debug/Hours", typed, "Debug/AddMoney");
                // Enter has already pressed the button once, so the wallet is cleared and a second
                // press measured alone, with the typed text still in the field.
                Wallet.ClearMoney();
                game.Tap("Debug/AddMoney");
                Assert.Equal(money, Wallet.Money, tolerance: 1);
            }

            Enter(game, "Debug/ShopIndex", "abc", "Debug/Upgrade");
            Enter(game, "Debug/ShopIndex", "99", "Debug/Upgrade");
            // Profit shows whether a shop was upgraded: text and an index out of range must leave
            // it unchanged, while index 0 raises it.
            Assert.Equal(perHour, 60 * ShopBase.GetTotalShopsPerMinProfit());
            Enter(game, "Debug/ShopIndex", "0", "Debug/Upgrade");
            Assert.True(60 * ShopBase.GetTotalShopsPerMinProfit() > perHour);
        });
}
