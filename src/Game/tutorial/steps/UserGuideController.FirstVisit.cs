/*
 * Plays the scripted visit that opens the tutorial, as a chain of texts whose callbacks start the
 * next part. Behind a black screen it makes three customers, one at the car, one at the gate and
 * one in the shop, each held by pendingForUserGuide. The camera follows each in turn, a text
 * introduces them, and Release lets them go on. The chain resumes in Step1_CustomerGateAfterWait
 * and Step1_CustomerAfterCheckout, and the latter restores the view and sends the command for the
 * shop.
 */
using static NewGuideHelper;
using static Student;

// The opening's first half: three customers act out a visit, each held at its place until it has been introduced.
public sealed partial class UserGuideController
{
    /// <summary>Near enough to follow one person with the eye.</summary>
    const float CloseUpSize = 17;
    const float ZoomFrames = 40;

    /// <summary>The bars that the texts ask the player to watch, as large at the close-up as a price tag.</summary>
    const float CloseUpBarScale = 2.2f;

    float usualSize;
    /// <summary>
    /// Null until the screen has gone black in Step1_CarCome, so no later part may run before it.
    /// </summary>
    Student firstCustomer = null!,
        secondCustomer = null!,
        thirdCustomer = null!;

    void Step1_FirstDialogue()
    {
        CueDialogue("start_guide_1");
        ShowDialogue(
            4,
            () =>
            {
                ReportStage(2);
                SendCommand(Command.Step1CarCome);
            }
        );
        // Reported while the texts are still up; stage 2 waits in the callback until they have
        // been read.
        ReportStage(1);
    }

    void Step1_CarCome()
    {
        // Subscribed before the fade starts, so its end cannot be missed. Customers and camera are
        // set up while the screen is black, out of the player's sight.
        BlackMask.Instance.OnAnimToBlackComplete += () =>
        {
            (firstCustomer, secondCustomer, thirdCustomer) = (CustomerAtCar(), CustomerAtGate(), CustomerInShop());
            mainCamera.UpdateActived = true;
            // Read before the zoom, or the close-up size would be what Step1_CustomerAfterCheckout
            // restores.
            usualSize = mainCamera.GetCurSize();
            mainCamera.ZoomCamera(CloseUpSize, ZoomFrames);
            Follow(firstCustomer.Owner);
            BlackMask.Instance.PlayAnimFromBlack(FadeSeconds);
            Analytics.Send("dr_guide_force_step2_1");
            ShowDialogue(
                1,
                () =>
                {
                    Release(firstCustomer, StudentState.WalkParkSpotToParkEntrance);
                    Step1_CustomerGateBeforeWait();
                }
            );
        };
        BlackMask.Instance.PlayAnimToBlack(FadeSeconds);
    }

    void Step1_CustomerGateBeforeWait() => Introduce(secondCustomer, StudentState.ProcessGateQueue);

    void Step1_CustomerGateAfterWait()
    {
        Analytics.Send("dr_guide_force_step2_2");
        ShowDialogue(
            1,
            () =>
            {
                // No Release needed: the hold was already lifted when this customer was sent to
                // ProcessGateQueue.
                secondCustomer.ProcessState(StudentState.GateDequeue);
                Step1_CustomerStoreBeforeWait();
            }
        );
    }

    void Step1_CustomerStoreBeforeWait() => Introduce(thirdCustomer, StudentState.ProcessStoreQueue);

    void Step1_CustomerAfterCheckout()
    {
        // Wake stopped the billboard for a new player; ordinary customers may come from here on.
        BillboardController.IsStopAddingStudent = false;
        mainCamera.StopFollow();
        Step1_SetFinish(Command.Step1CustomerAfterCheckout);
        ShowDialogue(
            1,
            () =>
            {
                ReportStage(4);
                mainCamera.ZoomCamera(usualSize, ZoomFrames);
                SendCommand(Command.Step1ClickStore);
            }
        );
        ReportStage(3);
    }

    void Introduce(Student customer, StudentState service)
    {
        Follow(customer.Owner);
        ShowDialogue(1, () => Release(customer, service));
    }

    static void Release(Student customer, StudentState state)
    {
        // Lifted first, so that the state is processed with the customer no longer held.
        customer.pendingForUserGuide = false;
        customer.ProcessState(state);
    }

    static Student ParkedCustomer()
    {
        var customer = StudentManager.Instance.NewStudent(isFromShip: false);
        customer.ParkAtOnce();
        customer.SetBarScale(CloseUpBarScale);
        return customer;
    }

    static Student CustomerAtCar()
    {
        var customer = ParkedCustomer();
        // Set before the state is processed, so this customer is held at the car; Release later
        // processes the same state again.
        customer.pendingForUserGuide = true;
        customer.ProcessState(StudentState.WalkParkSpotToParkEntrance);
        return customer;
    }

    static Student CustomerAtGate()
    {
        var customer = ParkedCustomer();
        customer.SetRandomPathPoint();
        customer.queue = VarnPath.Gate.Instance.GetUsableQueue();
        // The place in the queue must be known before GateEnqueue is processed, and a usable queue
        // must exist.
        customer.LastEndPoint = customer.queue!.AssignQueueTail(customer);
        customer.ProcessState(StudentState.GateEnqueue);
        // Set only after the state is processed, unlike at the car: the customer enters the queue
        // state first and is then held.
        customer.pendingForUserGuide = true;
        return customer;
    }

    static Student CustomerInShop()
    {
        var (customer, shop) = (ParkedCustomer(), LessonsController.Instance.getLessonById(0)!);
        customer.SetRandomPathPoint();
        customer.VisitLesson(shop);
        customer.LastEndPoint = shop.getRandomEntryPoint();
        customer.ProcessState(StudentState.StoreEntranceToEnqueue);
        customer.pendingForUserGuide = true;
        return customer;
    }
}
