/*
 * Shows the saved supply cycle in the mall's scene. Start puts the objects straight into the saved
 * state and registers UpdatePerSec, which then compares SupplyData with wasBuilt and
 * hasComeDroneNum and animates what has changed. SupplyPanel moves the camera through here and
 * sets isReceiveSupplyAnimFinish after the last reveal, which sends the drones off at the next
 * tick.
 */
namespace Varnholt;

/// <summary>The depot in the world. Once a second it catches up with the saved cycle: building, lights and drones.</summary>
public sealed class SupplyController : SingletonBehavior<SupplyController>
{
    bool wasBuilt;
    /// <summary>
    /// Drones now over their pads. Kept apart from the saved count, which is cleared on collection
    /// while the drones still have to stay and later leave.
    /// </summary>
    int hasComeDroneNum;

    public required SceneObject buildAnim { get; init; }
    public required SceneObject board { get; init; }
    public required Label price { get; init; }
    public required SceneObject buildedObj { get; init; }
    public required SceneObject unbuildedObj { get; init; }

    /// <summary>Level 1 is dark, and each call adds one.</summary>
    public required BuildingConfig lights { get; init; }
    public required SupplyDrone[] supplyDrones { get; init; }

    /// <summary>The drones stay until the player has seen what they brought.</summary>
    public bool isReceiveSupplyAnimFinish { get; set; }

    static SupplyData Data => SupplyData.Instance;

    public void CameraZoom() => Owner.Require<CameraAimTarget>().StartAiming();

    public void CameraResume() => Owner.Require<CameraAimTarget>().Resume();

    public void UpdatePerSec()
    {
        if (!wasBuilt && Data.HasBuild)
            Build();
        if (isReceiveSupplyAnimFinish)
            DroneLeave();
        else if (hasComeDroneNum == 0 && Data.IsSupplyReady())
            DroneCome();
        SetLightNum();
    }

    protected override void Start()
    {
        wasBuilt = Data.HasBuild;
        price.Text = $"<sprite=0>{SupplyData.GetBuildGemNum()}";
        (buildedObj.Active, unbuildedObj.Active, board.Active) = (wasBuilt, !wasBuilt, !wasBuilt);
        // Drones that landed before the scene was loaded appear in place instead of flying in.
        if (wasBuilt && Data.IsSupplyReady())
            DroneSetToHasCome();
        SetLightNum();
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
    }

    /// <summary>
    /// Leaves buildedObj and unbuildedObj alone, as the swap belongs to the animation.
    /// </summary>
    void Build() => (wasBuilt, buildAnim.Active, board.Active) = (true, true, false);

    void DroneCome() => BringDrones(SupplyDrone.ComeIn);

    void DroneSetToHasCome() => BringDrones(SupplyDrone.HasCome);

    void DroneLeave()
    {
        // Signal reaches only the first hasComeDroneNum drones, so the count must not be zeroed
        // before it.
        Signal(SupplyDrone.Leave);
        (isReceiveSupplyAnimFinish, hasComeDroneNum) = (false, 0);
    }

    /// <summary>
    /// No calls load level 1, and four calls load level 5.
    /// </summary>
    void SetLightNum() => lights.Load(Data.HasReceiveSupplyNum + 1);

    void BringDrones(string trigger)
    {
        hasComeDroneNum = Data.HasReceiveSupplyNum;
        Signal(trigger);
    }

    void Signal(string trigger)
    {
        foreach (var drone in supplyDrones.Take(hasComeDroneNum))
            drone.animator.SetTrigger(trigger);
    }
}
