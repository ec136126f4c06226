/*
 * Turns the stage between front and back, and shows extra buttons only while the guide needs them.
 * ShopPanel.Show calls Setup for the starting state; after that the begin and end handlers hide a
 * button while the stage turns and show the opposite one when it has arrived.
 */
namespace Varnholt;

/// <summary>Turns the shop panel's stage round. Its two buttons lie over the everyday one, for the guide to point at.</summary>
public sealed class ShopPanelSwitchHelper : SingletonBehavior<ShopPanelSwitchHelper>
{
    public required Animator animator;
    public required Element openButton,
        closeButton;

    static bool IsFirstPieceRunning => UserGuideController.InstanceOrNull is { IsStepReceiveFirstPieceRunning: true };

    public void Setup()
    {
        if (IsFirstPieceRunning || UserGuideController.InstanceOrNull is { IsStepUseCardRunning: true })
            openButton.Active = true;
        else
            HideButtons();
    }

    public void Open()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        // A Reset still pending would bring the front back, so it is cleared before the switch is
        // set.
        animator.ResetTrigger(ShopSideArea.ResetTrigger);
        animator.SetTrigger(ShopSideArea.SwitchTrigger);
    }

    /// <summary>
    /// One trigger serves both directions; the animator's current state decides which way it turns.
    /// </summary>
    public void Close() => Open();

    public void OnOpenBegin() => SetForGuide(openButton, false);

    public void OnOpenEnd() => SetForGuide(closeButton, true);

    public void OnCloseBegin() => SetForGuide(closeButton, false);

    public void OnCloseEnd() => SetForGuide(openButton, true);

    protected override void Start()
    {
        openButton.Clicked += Open;
        closeButton.Clicked += Close;
    }

    void SetForGuide(Element button, bool shown)
    {
        // Setup also shows the open button for the card step, but here only the first-piece step
        // counts: in any other, the first turn hides both buttons.
        if (IsFirstPieceRunning)
            button.Active = shown;
        else
            HideButtons();
    }

    void HideButtons() => openButton.Active = closeButton.Active = false;
}
