using static NewGuideHelper;

// What the later steps share: each waits for its moment and a free screen, runs once, and saves that it has.
public sealed partial class UserGuideController
{
    const double QuickCheck = 0.5;
    const double SlowCheck = 1.5;

    /// <summary>Ends the step that is on screen, should it be unable to go on.</summary>
    Action? finishRunningStep;

    /// <summary>Drawn once for each step, so that the slow checks do not all fall on one frame.</summary>
    static double RandomCheck => Rng.Range(1.5f, 2.5f);

    bool MayStartStep => !IsGuideRunning2() && GameModeData.IsNormal;

    void Init()
    {
        ReceiveCommandDelegate += Steps_OnReceiveEvent;
        GateBase.OnGateUpgrade += StepGate_OnGateUpgraded;
        GateBase.OnGateEfficiencyUpgrade += StepGate_OnGateUpgraded;
        Watch(ParkKey, QuickCheck, StepPark_IsDue, StepPark_Start, StepPark_IsNeedless);
        Watch(CityKey, QuickCheck, StepCity_IsDue, StepCity_Start, StepCity_IsNeedless);
        Watch(StepReceiveFirstCard_Finished_Key, QuickCheck, StepReceiveFirstCard_IsDue, StepReceiveFirstCard_Start);
        Watch(StepReceiveFirstPiece_Finished_Key, SlowCheck, StepReceiveFirstPiece_IsDue, StepReceiveFirstPiece_Start);
        Watch(
            StepReceiveFirstPieceOnBag_Finished_Key,
            RandomCheck,
            StepReceiveFirstPieceOnBag_IsDue,
            StepReceiveFirstPieceOnBag_Start
        );
        Watch(
            SecondShopKey,
            QuickCheck,
            StepStoreLevel2Unlock_IsDue,
            StepStoreLevel2Unlock_Start,
            StepStoreLevel2Unlock_IsNeedless
        );
        Watch(StepUseCard_Finished_Key, SlowCheck, StepUseCard_IsDue, StepUseCard_Start);
        Watch(StepIntroduceNewMode_Finished_Key, RandomCheck, StepIntroduceNewMode_IsDue, StepIntroduceNewMode_Start);
        Watch(StepEnterNewMode_Finished_Key, RandomCheck, StepEnterNewMode_IsDue, StepEnterNewMode_Start);
        Watch(StepNewModeReward_Finished_Key, RandomCheck, StepNewModeReward_IsDue, StepNewModeReward_Start);
        if (Step1_IsFinish())
            StepVIP_Init();
    }

    void Steps_OnReceiveEvent(Command received)
    {
        switch (received)
        {
            case Command.OnCustomerGateAngry:
                StepGate_CheckAndTrigger();
                break;
            // A click that slips in as a step begins does not count: the guide has yet to ask for it.
            case Command.OnGatePanelOpen when awaitedSpot == GateSpot:
                StepGate_OnOpenGatePanel();
                break;
            case Command.OnClickVIPCar when IsStepVIPRunning && awaitedSpot is not null:
                StepVIP_SetFinish();
                break;
            case Command.OnParkPanelOpen when awaitedSpot == ParkSpot:
                StepPark_OnOpenParkPanel();
                break;
            case Command.OnStoreUnlockPanelOpen when awaitedSpot == StoreLevel2Unlock:
                StepStoreLevel2Unlock_OnUnlockPanelOpen();
                break;
            case Command.OnOpenCardPanel when IsStepReceiveFirstCardRunning:
                StepReceiveFirstCard_OnOpenBaggagePanel();
                break;
            case Command.OnOpenCardPanel when IsStepReceiveFirstPieceOnBagRunning:
                StepReceiveFirstPieceOnBag_OnOpenBaggagePanel();
                break;
            case Command.OnOpenPiecePanel when IsStepReceiveFirstPieceOnBagRunning:
                StepReceiveFirstPieceOnBag_OnOpenCollectionTab();
                break;
            case Command.OnReceiveCard:
                HasReceiveAnyCard = true;
                break;
            case Command.OnReceivePiece:
                HasReceiveAnyPiece = true;
                break;
            case Command.OnUseCard:
                HasUseAnyCard = true;
                break;
        }
    }

    /// <param name="key">Null for a step that saves nothing of its own.</param>
    /// <param name="isNeedless">The player has found out alone what the step would teach.</param>
    void Watch(string? key, double period, Func<bool> isDue, Action start, Func<bool>? isNeedless = null)
    {
        Run(Check());

        IEnumerator<Wait> Check()
        {
            while (true)
            {
                yield return Wait.Seconds(period);
                if (IsDone(key) || isNeedless?.Invoke() == true)
                {
                    MarkDone(key);
                    yield break;
                }
                if (isDue())
                {
                    start();
                    yield break;
                }
            }
        }
    }

    static bool IsDone(string? key) => key is not null && LocalStore.GetInt(key) == 1;

    static void MarkDone(string? key)
    {
        if (key is not null)
            UserSaveManager.SetInt(key, 1);
    }

    void BeginStep(string firstText, Action finish, [System.Runtime.CompilerServices.CallerMemberName] string step = "")
    {
        Log.Info($"Tutorial step {step}");
        CueDialogue(firstText);
        finishRunningStep = finish;
    }

    void EndStep(string? key)
    {
        MarkDone(key);
        (finishRunningStep, otherDialogueText) = (null, null);
        SetBlockMask(false);
    }
}
