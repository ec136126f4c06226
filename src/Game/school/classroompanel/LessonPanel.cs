/// <summary>The classroom panel's view: a classroom's lesson, its figures and its three upgrades, or the page that builds it.</summary>
public sealed class LessonPanel : Component
{
    /// <summary>Seconds of each half of a slide.</summary>
    const float duration = 0.2f;

    public required Button CloseBtn;
    public required Button LessonBonusBtn;
    public required Label PanelTitle;
    public required Label LessonName;
    public required Image LessonIcon;

    public required Label LessonDesc;
    public required Label LessonLevel;
    public required Label NextLessonLevel;
    public required SpriteText NextLessonFactor;
    public required Bar CurrentLevelScrollbar;
    public required SpriteText IncomePerMin;

    /// <summary>Money per student, exam time, teachers and waiting students.</summary>
    public required Label[] AttrValues;
    public required UIUpgradeAnim attr1Anim;
    public required UIUpgradeAnim attr3Anim;

    public required UpgradeOffer Item1Upgrade;
    public required Button Item1UpgradeButton;
    public required Label Item1Level;
    public required UpgradeOffer Item2Upgrade;
    public required Button Item2UpgradeButton;
    public required Label Item2Level;
    public required SceneObject[] Item2Pips;
    public required UpgradeOffer Item3Upgrade;
    public required Button Item3UpgradeButton;
    public required Label Item3Precent;
    public required Bar Item3ScrollBar;

    public required Button LeftButton;
    public required Button RightButton;

    /// <summary>What slides out and back in when the classroom changes.</summary>
    public required Element[] AnimItems;

    /// <summary>How far the items slide, in design units.</summary>
    public required float distance;

    public required PressTip LongPressRemind;

    /// <summary>Lies over the figures and upgrades of a classroom that is not built yet.</summary>
    public required SceneObject UnlockPage;

    /// <summary>What only a built classroom shows: its lesson's name and takings, and the way to its lessons.</summary>
    public required SceneObject[] BuiltParts;
    public required Label UnlockName;
    public required Image UnlockIcon;
    public required Label UnlockDesc;
    public required Label UnlockNote;
    public required Button UnlockButton;
    public required SpriteText UnlockPrice;

    /// <summary>The camera of the live view, and where it stands to look at each classroom.</summary>
    public required SceneObject Camera;
    public required Vector3[] CameraSpots;

    const string HasEverLongPressKey = "hasEverLongPress";

    int hasEverLongPressStatus = -1;

    /// <summary>Raised at the middle of a slide, when the panel is to show the new classroom.</summary>
    public event Action? OnContentChange;

    public bool IsMoving => Slider.IsMoving;

    public void MoveRightAnim() => Slider.Slide(distance, OnAnimMid);

    public void MoveLeftAnim() => Slider.Slide(-distance, OnAnimMid);

    public void OnAnimMid()
    {
        Log.Info("OnContentChange");
        OnContentChange?.Invoke();
    }

    public void LookAt(int classroom) =>
        Camera.Position = CameraSpots[Math.Clamp(classroom, 0, CameraSpots.Length - 1)];

    public bool GetHasEverLongPress()
    {
        if (hasEverLongPressStatus == -1)
            hasEverLongPressStatus = LocalStore.GetInt(HasEverLongPressKey);
        return hasEverLongPressStatus == 1;
    }

    public void SetHasLongPressTrue()
    {
        if (GetHasEverLongPress())
            return;
        UserSaveManager.SetInt(HasEverLongPressKey, 1);
        hasEverLongPressStatus = 1;
    }

    public void ShowRemindLongPress()
    {
        if (!GetHasEverLongPress())
            LongPressRemind.Show();
    }

    /// <summary>The live view's camera runs only while the panel is open: it costs a second drawing of the world.</summary>
    protected override void Frame() => Camera.Active = GameCanvasManager.IsPanelOpening(Owner);

    ContentSlide Slider => field ??= new(AnimItems, duration);
}
