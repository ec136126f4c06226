/// <summary>The enrollment panel's view: the dormitory's beds and the intake of new students, and their two upgrades.</summary>
public sealed class EnrollmentPanel : Component
{
    public required Button ClostBtn;
    public required SpriteText Bed;
    public required SpriteText Student;
    public required Label PercentValue;
    public required Bar PercentBar;

    public required Label Item1Level;
    public required Bar Item1ScrollBar;
    public required Label Item1ScrollBarText;
    public required UpgradeOffer Item1Upgrade;
    public required Button Item1UpgradeButton;
    public required UIUpgradeAnim Item1Anim;

    public required Label Item2Level;
    public required Bar Item2ScrollBar;
    public required Label Item2ScrollBarText;
    public required UpgradeOffer Item2Upgrade;
    public required Button Item2UpgradeButton;
    public required UIUpgradeAnim Item2Anim;

    /// <summary>The camera of the live view of the dormitory.</summary>
    public required SceneObject Camera;

    protected override void Frame() => Camera.Active = GameCanvasManager.IsPanelOpening(Owner);
}
