/// <summary>
/// The station's click area: its sign shows how many students the train brings a minute, or that the beds hold them back,
/// and a tap opens its panel.
/// </summary>
public sealed class TrainClickArea : SingletonBehavior<TrainClickArea>, IClickReceiver
{
    public required ClickAreaManager clickAreaManager { get; init; }
    public required Label trainLevelLabel { get; init; }
    public required SceneObject IconBack { get; init; }
    public required SceneObject IconBackPressed { get; init; }

    public void OnMessagePointDown() => Press(true);

    public void OnMessagePointerUp() => Press(false);

    public void OnMessageClick() => GameCanvasManager.Instance.OpenTrainPanel();

    public void UpdateTrainLevel() => trainLevelLabel.Text = Train.Instance.PerMinuteText();

    protected override void Wake()
    {
        base.Wake();
        clickAreaManager.onClickDelegate = OnMessageClick;
        clickAreaManager.onPointDownDelegate = OnMessagePointDown;
        clickAreaManager.onPointUpDelegate = OnMessagePointerUp;
        Press(false);
    }

    /// <summary>The sign follows the intake once a second, whichever panel or level changed it.</summary>
    protected override void Start()
    {
        UpdateTrainLevel();
        GameCanvasManager.InstanceOrNull?.AddToUpdatePerSec(UpdateTrainLevel);
    }

    protected override void FocusChanged(bool focused) => Press(false);

    void Press(bool isDown) => (IconBack.Active, IconBackPressed.Active) = (!isDown, isDown);
}
