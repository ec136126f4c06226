/*
 * Checks when the weekly mode opens and closes, and that it keeps its progress apart from the
 * normal game. The sandbox clock starts at 18:00 UTC on a chosen day of December 2026, and Away
 * moves it on past the end of a day or a week. The mode needs a second unlocked city, so most
 * tests write that into the store before the boot. A switch of mode reloads the scenes, and
 * SwitchTo waits until the mall is back before anything is read.
 */
using static GameModeData;

namespace Varnholt.Tests;

public class GameModeTests
{
    static PlayOptions On(int decemberDay) => new() { Start = new(2026, 12, decemberDay, 18, 0, 0, DateTimeKind.Utc) };

    /// <summary>
    /// The start scene is awaited first, so that the mall awaited next is the new mode's and not
    /// the one being left.
    /// </summary>
    static void SwitchTo(Driver game, GameMode mode)
    {
        GameModeData.Instance.SwitchGameMode(mode);
        game.WaitUntil(() => Stage.SceneName == SceneNames.Start);
        game.WaitForMall();
    }

    /// <summary>
    /// The 14th is a Monday and the 18th a Friday. The prefix carries the Thursday of the week, so
    /// it changes between Sunday the 20th and Monday the 21st. From Friday 18:00 to the end of
    /// Sunday is 6 + 24 + 24 = 54 hours; while the mode is closed, the time runs to the next
    /// midnight.
    /// </summary>
    [Theory]
    [InlineData(14, "weekly20261217", false, false, 6)]
    [InlineData(17, "weekly20261217", false, true, 6)]
    [InlineData(18, "weekly20261217", true, false, 54)]
    [InlineData(20, "weekly20261217", true, false, 6)]
    [InlineData(21, "weekly20261224", false, false, 6)]
    public void The_week_runs_from_Monday_to_Sunday(
        int day,
        string prefix,
        bool isOpen,
        bool countsDown,
        int hoursLeft
    ) =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                game.Boot();
                var modes = GameModeData.Instance;
                Assert.Equal(prefix, GetGameModeStoreString(GameMode.Weekly));
                Assert.Equal((isOpen, countsDown), (modes.IsWeeklyModeAvaliable(), modes.IsWeeklyModeCountingDown()));
                // Ten seconds of tolerance cover the time that the boot takes.
                Assert.Equal(hoursLeft * 3600, modes.GetWeeklyModeAvaliableLeftSec(), 10.0);
            },
            On(day)
        );

    /// <summary>
    /// These are the days on which the countdown or the mode itself would show with a second city.
    /// </summary>
    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public void The_first_city_knows_nothing_of_the_weekly_mode(int day) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.False(GameModeData.Instance.IsWeeklyModeAvaliable());
                Assert.False(GameModeData.Instance.IsWeeklyModeCountingDown());
            },
            On(day)
        );

    [Fact]
    public void The_end_of_Sunday_sends_the_player_back() =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                game.Boot();
                SwitchTo(game, GameMode.Weekly);
                game.Wait(5);
                Assert.Equal(GameMode.Weekly, GameModeData.Instance.CurrentGameMode);
                // Six hours from shortly after 18:00 lead just past midnight, where the mode ends.
                game.Away(TimeSpan.FromHours(6).TotalSeconds);
                game.WaitUntil(() => GameModeData.IsNormal, withinSeconds: 5);
            },
            On(20)
        );

    [Fact]
    public void The_weekly_mode_has_its_own_money_and_a_new_week_starts_fresh() =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                LocalStore.SetString("Money", "5000");
                LocalStore.SetString("Diamond", "7");
                game.Boot();

                SwitchTo(game, GameMode.Weekly);
                // Money starts at 200 of its own, while the 7 diamonds are shared with the normal
                // game.
                Assert.Equal((200, 7), (Wallet.Money, Wallet.Diamond));
                Wallet.CostMoney(50);
                StoreStorageController.instance.BuyBattlePass();
                // The week's prefix stands before the plain key, which keeps the normal 5000
                // untouched.
                Assert.Equal("150", LocalStore.GetString("weekly20261217Money"));

                SwitchTo(game, GameMode.Normal);
                Assert.Equal(5000, Wallet.Money);
                SwitchTo(game, GameMode.Weekly);
                Assert.Equal((150, true), (Wallet.Money, StoreStorageController.instance.IsBoughtBattlePass()));

                SwitchTo(game, GameMode.Normal);
                // A week later it is Friday again, so the mode is open, but under a new prefix
                // that has no money or pass stored.
                game.Away(TimeSpan.FromDays(7).TotalSeconds);
                SwitchTo(game, GameMode.Weekly);
                Assert.Equal((200, false), (Wallet.Money, StoreStorageController.instance.IsBoughtBattlePass()));
            },
            On(18)
        );
}
