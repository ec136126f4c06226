/// <summary>The school's panel that shows what invited friends are worth, and invites more.</summary>
public sealed class InvitePanelController : SingletonBehavior<InvitePanelController>
{
    /// <summary>Friends, percent for each, percent in all.</summary>
    const string TMPFormatString =
        "<sprite=2><color=#CD64F9>{0}</color><color=#0072B3><space=0.1em>x<space=0.1em><sprite=1>{1}%=</color><sprite=0><color=#FFA52F>x{2}%</color>";

    public required SceneObject content;
    public required Label descContent;

    public void Show()
    {
        GameCanvasManager.ShowPanelAnim(content);
        Refresh();
    }

    public void Hide() => GameCanvasManager.HidePanelAnim(content);

    /// <summary>
    /// The answer arrives after new friends were added to the list, so Refresh already shows them.
    /// It also runs when the invitation failed, and then shows the unchanged count.
    /// </summary>
    public void OnClickInvite() =>
        SocialNetworkManager.Instance.AppRequest(status =>
        {
            Log.Info($"Invitation sent: {status}");
            Refresh();
        });

    protected override void Wake()
    {
        base.Wake();
        content.Active = false;
    }

    /// <summary>
    /// Asking for the total also works out the shops' income rate anew, so this does more than draw
    /// text. Three friends at 5 percent show as 3, 5 and 15.
    /// </summary>
    void Refresh()
    {
        var social = SocialNetworkManager.Instance;
        descContent.Text = string.Format(
            TMPFormatString,
            social.GetInvitedPersons(),
            social.GetBuffPercent(),
            social.GetTotalBuffPercent()
        );
    }
}
