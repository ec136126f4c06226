// Leading the player to one place in the mall.
public sealed partial class UserGuideController
{
    const float FollowSpeed = 3;
    const double CameraCheckSeconds = 0.1;

    public required GuideSpot StoreLevel1,
        StoreLevel2Unlock,
        GateSpot,
        ParkSpot;
    public required SceneObject ParkSignFoucusObj;

    GuideSpot? awaitedSpot;
    Routine? approaching;

    public static void DisableMainPanelClick() => SetMainPanelClick(false);

    public static void EnableMainPanelClick() => SetMainPanelClick(true);

    static void SetMainPanelClick(bool takesTaps)
    {
        MainPanel.Instance.Owner.Require<Canvas>().TakesInput = takesTaps;
        Varnholt.TopBanner.InstanceOrNull?.Owner.Require<Canvas>().TakesInput = takesTaps;
    }

    static void Follow(SceneObject target) => mainCamera.StartFollow(target, FollowSpeed);

    /// <summary>Takes the camera there, and leaves the spot as the only thing that answers a tap.</summary>
    void AwaitTapOn(GuideSpot spot)
    {
        (awaitedSpot, isKeepingPanelsClosed) = (spot, false);
        Follow(spot.Focus);
        DisableMainPanelClick();
        approaching = Run(DelayAddHandAnimOn3DObject(spot));
    }

    IEnumerator<Wait> DelayAddHandAnimOn3DObject(GuideSpot spot)
    {
        // A panel that opens by itself halts the camera, and can only be closed once the blocker is off.
        do yield return Wait.Seconds(CameraCheckSeconds);
        while (mainCamera.UpdateActived && !mainCamera.IsAimingFollowingTarget);
        SetBlockMask(false);
        SingleOut(spot, true);
        userGuidePanel.Hand.PointAt(spot.ClickAreas[0], fromLeft: false);
    }

    /// <summary>Gives the camera, the world and the HUD back.</summary>
    void ReleaseSpot()
    {
        approaching?.Stop();
        mainCamera.StopFollow();
        userGuidePanel.Hand.Hide();
        EnableMainPanelClick();
        if (awaitedSpot is { } spot)
            SingleOut(spot, false);
        awaitedSpot = null;
    }

    static void SingleOut(GuideSpot spot, bool alone)
    {
        int layer = alone ? ClickAreaManager.HighlightClickAreaLayer : ClickAreaManager.ClickAreaLayer;
        ClickAreaManager.CurrentClickAreaLayer = layer;
        foreach (var area in spot.ClickAreas)
            area.Layer = layer;
        spot.Highlight.Active = alone;
        // Otherwise whatever stands in front of the spot would swallow the tap.
        mainCamera.Owner.Require<WorldRaycaster>().LayerMask = alone ? Layers.Mask(layer) : Layers.All;
    }
}
