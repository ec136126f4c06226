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

    public static void FillCarPark()
    {
        while (Park.Instance.CheckIfCanAddWorldCar())
            StudentManager.Instance.NewStudent(isFromShip: false).ParkAtOnce();
    }

    public static Card GiveIncomeCard()
    {
        var card = CardController.instance.GetCards().First(card => card.type == Card.CardType.TimesStoreIncome);
        card.AddOwnedCardNum(1);
        return card;
    }
}
