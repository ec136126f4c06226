/*
 * Checks how statue pieces turn into levels, stars and bonuses, and how opened pieces are shared
 * out among the statues. The arithmetic runs on a small made-up statue, the sharing and saving on
 * the game's own collection, which is reached through a static instance and so needs a booted
 * game. Fill and Open set the collection up and turn its answer into a short string to compare.
 * The last test runs two games on one machine, so that the second reads what the first saved.
 */
using static Varnholt.Tests.Shopper;
using PieceColor = Store.StatuaryPiece.Color;

namespace Varnholt.Tests;

public class StatueTests
{
    static CardController Collection => CardController.instance;

    /// <summary>
    /// Levels come at the running totals 2, 5 and 10, so ten pieces fill this statue.
    /// </summary>
    static StatuaryPiece Small() =>
        new(
            new()
            {
                store_id = 99,
                color = "blue",
                level_upgrade_amount_list = [2, 3, 5],
                level_bouns = [1.1, 1.2, 1.5],
            }
        );

    /// <summary>
    /// Counts from the room left, so pieces already owned are allowed for and exactly leaveRoom
    /// more still fit.
    /// </summary>
    static void Fill(int id, int leaveRoom = 0) =>
        Collection.GetPiece(id).AddOwnedPieceNum(Collection.GetPiece(id).RoomLeft - leaveRoom);

    /// <summary>
    /// A single colour holds the whole probability, which makes the draw certain. The string gives
    /// storeId:pieces for each result, such as "0:2 1:3".
    /// </summary>
    static string Open(PieceColor color, int count)
    {
        var line = new GameItem
        {
            gameItemType = GameItem.GameItemType.PieceCollection,
            value = count,
            probabilities = [new(color, default, 1)],
        };
        var results = Shop.UseGameItems([line], isAdd: true, isRefresh: false);
        return string.Join(' ', results.Select(result => $"{result.piece!.storeId}:{result.value}"));
    }

    [Fact]
    public void Pieces_make_levels_and_levels_make_stars()
    {
        var statue = Small();
        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 2, 2, 2, 3], Enumerable.Range(0, 11).Select(statue.GetLevel));
        Assert.Equal(
            [0, 1, 0, 1, 2, 0, 1, 2, 3, 4, 0],
            Enumerable.Range(0, 11).Select(statue.GetCurPieceNumInCurLevel)
        );
        // Past the last level the last price is repeated, hence the second 5.
        Assert.Equal([2, 3, 5, 5], Enumerable.Range(1, 4).Select(statue.GetUpgradeNeedPieceNum));
        // A star spans six levels and counts from its first: level 6 still has one star, level 7
        // has two.
        Assert.Equal([0, 1, 1, 2, 2, 3], new[] { 0, 1, 6, 7, 12, 13 }.Select(statue.GetStarCount));
        Assert.Equal(20, StatuaryPiece.ToPercent(1.2));
    }

    [Fact]
    public void An_addition_is_revealed_one_level_at_a_time() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            var statue = Small();
            statue.AddOwnedPieceNum(9);
            // The last 8 of 9 pieces begin at 1 and are cut at the totals 2 and 5: one from 1,
            // three from 2, four from 5.
            statue.constructUseStoreItemResults(8, out _, out var begins, out var amounts);
            Assert.Equal([(1, 1), (3, 2), (4, 5)], amounts.Zip(begins));
            // Nine and four would pass the maximum of ten, so the last piece begins at 9, not at
            // 12.
            statue.AddOwnedPieceNum(4);
            statue.constructUseStoreItemResults(1, out _, out begins, out amounts);
            Assert.Equal([(1, 9)], amounts.Zip(begins));
        });

    [Fact]
    public void Pieces_go_to_known_shops_first_and_change_colour_rather_than_be_lost() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            Assert.Equal("1:4", Open(PieceColor.Blue, 4));
            Fill(0, leaveRoom: 2);
            // Statue 0 has room for two, and the other three go to a statue of another colour.
            Assert.Equal("0:2 1:3", Open(PieceColor.Orange, 5));

            Saved.AddOwnedStatuaryPieceNum(0, -6);
            for (var id = 1; id <= 13; id++)
                Fill(id, leaveRoom: id is 1 or 7 ? 2 : 0);
            // Blue statues 1 and 7 take two each before the fifth piece turns to statue 0, which
            // now has room for five more.
            Assert.Equal("0:1 1:2 7:2", Open(PieceColor.Blue, 5));
            Assert.Equal((true, false), (Collection.IsBlueStatuaryFull(), Collection.IsStatuaryFull()));
            // With room for five in the whole collection, the other 45 pieces give no result.
            Assert.Equal("0:5", Open(PieceColor.Blue, 50));
            Assert.True(Collection.IsStatuaryFull());
        });

    [Fact]
    public void The_level_and_the_chosen_look_survive_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            var statue = Collection.GetPiece(2);
            statue.AddOwnedPieceNum(5);
            Assert.Equal(2, statue.GetSelectLevel());
            statue.SetSelectLevel(1);
            // Level 3 is not reached yet, so this choice is ignored and 1 is what the next start
            // finds.
            statue.SetSelectLevel(3);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            var statue = Collection.GetPiece(2);
            Assert.Equal((2, 1, 1.2), (statue.GetLevel(), statue.GetSelectLevel(), statue.GetBouns(true)));
            // In the weekly mode the bonus falls to 1 when the argument is true, while false still
            // gives the statue's own 1.2.
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            Assert.Equal((1, 1.2), (statue.GetBouns(true), statue.GetBouns(false)));
        });
    }
}
