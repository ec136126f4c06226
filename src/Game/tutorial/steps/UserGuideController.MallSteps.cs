// The steps that teach the gate, the car park, the second shop and the next city.
public sealed partial class UserGuideController
{
    const string GateKey = "userguide_step_gate_finished";
    const string ParkKey = "userguide_step_park_finished";
    const string SecondShopKey = "userguide_step_storelevel2unlock_finished";
    const string CityKey = "userguide_step_city_finished";

    static bool StepGate_Finished() =>
        IsDone(GateKey)
        || GateBase.Instance.GetCurrentGateLevel() > 1
        || GateBase.Instance.GetCurrentEfficiencyLevel() > 0;

    void StepGate_CheckAndTrigger()
    {
        if (IsGuideRunning2())
            return;
        if (StepGate_Finished())
            MarkDone(GateKey);
        else
            StepGate_Start();
    }

    /// <summary>
    /// A gate upgraded is a lesson learnt for good. The next city resets the gate, so the step must hear of it now,
    /// or it would teach the gate again there.
    /// </summary>
    static void StepGate_OnGateUpgraded() => MarkDone(GateKey);

    void StepGate_Start()
    {
        BeginStep("gate_guide_1", StepGate_SetFinish);
        IsStepGateRunning = true;
        LeadTo(GateSpot, firstSight: VarnPath.Gate.Instance.angryPoints[0].Owner);
    }

    void StepGate_OnOpenGatePanel() =>
        TourRows(GatePanel.Instance.TimeRow.Frame, GatePanel.Instance.EntranceRow.Frame, StepGate_SetFinish);

    void StepGate_SetFinish()
    {
        EndStep(GateKey);
        IsStepGateRunning = false;
    }

    static bool StepPark_IsNeedless() =>
        ParkingBase.Instance.GetAdvertiseLevel() > 1 || ParkingBase.Instance.GetCurrentParkingLevel() > 1;

    /// <summary>By the measure the tag under the income names the car park by, so that the two never disagree.</summary>
    bool StepPark_IsDue() => MayStartStep && Park.Instance.StaysNearlyFull;

    void StepPark_Start()
    {
        BeginStep("parking_guide_1", StepPark_SetFinish);
        IsStepParkRunning = true;
        LeadTo(ParkSpot, firstSight: ParkSignFoucusObj);
    }

    // The car park lies away from the shops, so the view goes back to them once the lot has been explained.
    void StepPark_OnOpenParkPanel() =>
        TourRows(
            ParkingPanel.Instance.CapacityRow.Frame,
            ParkingPanel.Instance.AdvertisingRow.Frame,
            () =>
            {
                StepPark_SetFinish();
                mainCamera.MoveToOpeningView(FollowSpeed);
            }
        );

    void StepPark_SetFinish()
    {
        EndStep(ParkKey);
        IsStepParkRunning = false;
    }

    static bool StepStoreLevel2Unlock_IsNeedless() => ShopBase.HasUnlockNum > 1;

    bool StepStoreLevel2Unlock_IsDue() => MayStartStep && Wallet.Money > ShopBase.ShopList[1].GetUnlockCost();

    void StepStoreLevel2Unlock_Start()
    {
        BeginStep("lesson_guide_1", StepStoreLevel2Unlock_SetFinish);
        IsStepStoreLevel2UnlockRunning = true;
        LeadTo(StoreLevel2Unlock, firstSight: StoreLevel2Unlock.Focus, texts: 2);
    }

    void StepStoreLevel2Unlock_OnUnlockPanelOpen()
    {
        ReleaseSpot();
        StepStoreLevel2Unlock_SetFinish();
    }

    void StepStoreLevel2Unlock_SetFinish()
    {
        EndStep(SecondShopKey);
        IsStepStoreLevel2UnlockRunning = false;
    }

    static bool StepCity_IsNeedless() => RenovationData.Instance.HasUnlockCityNum > 1;

    bool StepCity_IsDue() => MayStartStep && RenovationData.Instance.CanUnlockNewCity();

    void StepCity_Start()
    {
        BeginStep("Renovation_guide_1", StepCity_SetFinish);
        IsStepCityRunning = isKeepingPanelsClosed = true;
        IsolateUIButton(MainPanelController.Instance.cityBtn, isTopHand: true, StepCity_SetFinish);
        ShowDialogue(2, () => isKeepingPanelsClosed = false);
    }

    void StepCity_SetFinish()
    {
        EndStep(CityKey);
        IsStepCityRunning = false;
    }

    /// <summary>Shows what is the matter, says so, and then points at the place where it is mended.</summary>
    void LeadTo(GuideSpot spot, SceneObject firstSight, int texts = 1)
    {
        isKeepingPanelsClosed = true;
        Follow(firstSight);
        ShowDialogue(texts, () => AwaitTapOn(spot));
    }

    void TourRows(Element first, Element second, Action finish)
    {
        ReleaseSpot();
        Explain(first, () => Explain(second, () => ShowDialogue(1, finish)));
    }
}
