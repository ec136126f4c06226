/*
 * Follows the ship that brings ordered customers, comparing its number board, the saved queue and
 * the students who came ashore. Orders come from a watched offer, from ToComingShip or from a used
 * card, and the ship serves them one voyage at a time in the order given. The restart test runs
 * one Sandbox twice, so its second run starts from what the first one saved.
 */
namespace Varnholt.Tests;

public class ShipTests
{
    const string QueueKey = "pending_ship_customer_num_list";

    static ShipController Ship => ShipController.Instance;
    static int Landed => StudentManager.Instance.GetAllStudents().Count(student => student.comingFromAd);

    /// <summary>
    /// Appends " +" while the More mark is active, so with 6 promised and 4, 3 and 2 waiting it
    /// reads "6 4 +".
    /// </summary>
    static string Board =>
        string.Join(' ', Ship.board.Lines.Where(line => line.Line.Active).Select(line => line.Number.Text))
        + (Ship.board.More.Active ? " +" : "");

    [Fact]
    public void The_watched_offer_lands_its_number_on_foot_and_waiting_orders_survive_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.New);
            game.AwaitOffers();
            game.Tap("Videos/ship");
            game.Wait(0.5);
            int promised = ADPopupController.Instance.BusBoostStatus.GetBoostValue();
            Assert.True(game.Sees($"+{promised} customers"));
            game.Tap("ShipPanel/Play");
            game.Wait(6);

            Ship.ToComingShip(4);
            Ship.ToComingShip(3);
            game.Wait(0.2);
            Assert.Equal($"{promised} 4 3", Board);
            Ship.ToComingShip(2);
            game.Wait(0.2);
            Assert.Equal($"{promised} 4 +", Board);

            game.WaitUntil(() => Ship.animator.IsIn("Leaving"), 40);
            Assert.Equal(promised, Landed);
            Assert.DoesNotContain(
                StudentManager.Instance.GetAllStudents(),
                it => it.comingFromAd && it.car.Owner.Active
            );
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(0.2);
            // The board also lists 3, which has already left the stored queue, so the key holds
            // only 2.
            Assert.Equal(("3 2", "2"), (Board, LocalStore.GetString(QueueKey)));
        });
    }

    [Fact]
    public void Two_orders_in_one_frame_bring_two_ships_and_no_empty_third() =>
        Sandbox.Play(game =>
        {
            // None of these entries may bring a ship, so the first landing below is the order of
            // 3.
            LocalStore.SetString(QueueKey, ",0,junk");
            game.Boot(MallSize.New);
            Ship.ToComingShip(3);
            Ship.ToComingShip(2);
            // Landed counts up over the voyages: 3, then 3 + 2 = 5.
            foreach (int landed in (int[])[3, 5])
            {
                game.WaitUntil(() => Ship.animator.IsIn("Moored"));
                game.WaitUntil(() => Ship.animator.IsIn("Leaving"));
                Assert.Equal(landed, Landed);
            }
            game.Wait(8);
            Assert.Equal((ShipController.Outside, ""), (Ship.animator.StateName, Board));

            var card = CardController.instance.GetCards().First(card => card.type == Card.CardType.AddCustomer);
            card.AddOwnedCardNum(1);
            CardController.instance.UseCard(card, storeIndex: -1);
            game.Wait(0.2);
            Assert.Equal($"{card.value}", Board);
        });
}
