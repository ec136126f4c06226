/// <summary>Hands the player over to the feedback widget, and darkens the game behind it.</summary>
public sealed class FeedBackPanelController : SingletonBehavior<FeedBackPanelController>
{
    public required SceneObject BlackBg;

    /// <summary>
    /// Only asks the widget to open; the background darkens when Opened is raised.
    /// </summary>
    public void Show() =>
        Outside.Feedback.Open(
            new(
                GameConfig.GetTranslation("feedback_title"),
                GameConfig.GetTranslation("feedback_desc"),
                GameConfig.GetTranslation("feedback_screenshot")
            )
        );

    public void Hide() => Outside.Feedback.Close();

    /// <summary>
    /// Reads the background's state, which follows the widget's events and not the calls to Show
    /// and Hide.
    /// </summary>
    public bool IsOpened() => BlackBg.Active;

    protected override void Wake()
    {
        base.Wake();
        // Each subscription is undone in Destroyed; otherwise the widget would keep this panel
        // referenced and call its handlers after it is gone. A handler added here needs its
        // removal there.
        Outside.Feedback.Sent += OnSent;
        Outside.Feedback.Closed += HideBlackBg;
        Outside.Feedback.Opened += ShowBlackBg;
    }

    protected override void Destroyed()
    {
        Outside.Feedback.Sent -= OnSent;
        Outside.Feedback.Closed -= HideBlackBg;
        Outside.Feedback.Opened -= ShowBlackBg;
    }

    void OnSent() => Analytics.Send("dr_ui_setting_feedback_send");

    void ShowBlackBg()
    {
        Log.Info(nameof(ShowBlackBg));
        BlackBg.Active = true;
    }

    void HideBlackBg()
    {
        Log.Info(nameof(HideBlackBg));
        BlackBg.Active = false;
    }
}
