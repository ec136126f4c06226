namespace Varnholt.Playtest;

/// <summary>What brings each of the tutorial's later steps about.</summary>
public static class GuideOccasions
{
    extension(Driver game)
    {
        /// <summary>Follows the next step from its start to its end.</summary>
        public List<string> FollowStep(Action<string>? onEach = null)
        {
            game.WaitUntil(() => UserGuideController.Instance.IsAnyStepRunning);
            return game.FollowGuide(() => !UserGuideController.Instance.IsAnyStepRunning, onEach);
        }

        public void ClosePanels()
        {
            CanvasHelper.Instance.HideAllPanelWithoutAnim();
            game.Frames();
        }

        /// <summary>Keeps the car park full until it has stayed nearly full long enough to be spoken of.</summary>
        public void FillCarPark()
        {
            for (
                double end = Clock.Time + 2 * HeldReading.WindowSeconds;
                !Park.Instance.StaysNearlyFull;
                game.FastForward(1)
            )
            {
                if (Clock.Time > end)
                    throw new PlaytestFailure("The car park, kept full, is not held to be nearly full");
                while (Park.Instance.CheckIfCanAddWorldCar())
                    StudentManager.Instance.NewStudent(isFromShip: false).ParkAtOnce();
            }
        }
    }

    /// <summary>Brings more people to the gate than its line holds.</summary>
    public static void OverfillGate()
    {
        for (int i = 0; i <= ABTestManager.GetGateQueueMaxNum(); i++)
        {
            var customer = StudentManager.Instance.NewStudent(isFromShip: true);
            (customer.car.Owner.Active, customer.humanObj.Active) = (false, true);
            customer.LastEndPoint = Park.Instance.GetHumanExit(default);
            customer.ProcessState(Student.StudentState.ParkEntraceToGateQueue);
        }
    }

    public static Card GiveIncomeCard()
    {
        var card = CardController.instance.GetCards().First(card => card.type == Card.CardType.TimesStoreIncome);
        card.AddOwnedCardNum(1);
        return card;
    }
}
