/// <summary>
/// The HUD's copy of the dormitory's full-beds notice, under the income, for a window in which the dormitory is out of
/// view. It shows and goes with the notice, and a tap takes the camera to the dormitory.
/// </summary>
public sealed class BedsFullTag : Component
{
    const double CheckSeconds = 0.5;
    const float CameraSpeed = 3;

    public required Element tag;

    /// <summary>The middle of the dormitory's ground, which a tap brings into view.</summary>
    public required Vector3 dormitory;

    static SceneObject? Counter => BedsCountController.InstanceOrNull?.Owner;

    protected override void Wake() => tag.Active = false;

    protected override void Start()
    {
        tag.Clicked += ShowDormitory;
        Every(CheckSeconds, Follow);
    }

    void Follow() => tag.Active = Counter?.Get<BedsFullNotice>()?.IsShown == true;

    void ShowDormitory() => CameraController.Instance.MoveToTarget(dormitory, CameraSpeed);
}
