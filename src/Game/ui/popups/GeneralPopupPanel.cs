/// <summary>A message box. Each use begins with <see cref="Init"/>, then fills the texts and adds its own click actions.</summary>
public sealed class GeneralPopupPanel : PanelControllerBase<GeneralPopupPanel>
{
    /// <summary>The buttons, from left to right.</summary>
    public enum Type
    {
        /// <summary>
        /// The order counts: Init shows the close button for yes_close and whatever follows it.
        /// </summary>
        yes,
        yes_no,
        yes_yes,
        no_yes,
        yes_close,
        yes_no_close,
        yes_yes_close,
        no_yes_close,
    }

    /// <summary>
    /// While the popup is open, other panels that a hub is told to open wait for its closing.
    /// </summary>
    public override bool AsksQuestion => true;

    public sealed record Choice(Button Button, Label Title);

    public required Label Title;
    public required Label Content;
    public required Button CloseBtn;
    public required Choice LeftYes,
        MidYes,
        RightYes,
        LeftNo,
        RightNo;

    /// <summary>
    /// Set by Init from left to right, and empty before it, when the getters give null.
    /// </summary>
    Choice[] shownYes = [];
    Choice[] shownNo = [];

    /// <summary>
    /// Must come before the click actions are added, since it clears the listeners of all the
    /// buttons, shown or not, lest an earlier use's actions run again. For yes_no_close it shows
    /// LeftYes, RightNo and CloseBtn, and hides the other three.
    /// </summary>
    public void Init(Type type)
    {
        (Choice[] Yes, Choice[] No) layout = type switch
        {
            Type.yes or Type.yes_close => ([MidYes], []),
            Type.yes_no or Type.yes_no_close => ([LeftYes], [RightNo]),
            Type.yes_yes or Type.yes_yes_close => ([LeftYes, RightYes], []),
            _ => ([RightYes], [LeftNo]),
        };
        (shownYes, shownNo) = layout;
        foreach (var choice in (Choice[])[LeftYes, MidYes, RightYes, LeftNo, RightNo])
            Reset(choice.Button, shownYes.Contains(choice) || shownNo.Contains(choice));
        Reset(CloseBtn, type >= Type.yes_close);
    }

    public Button? GetYesButton(int index) => Nearest(shownYes, index)?.Button;

    public Label? GetYesButtonText(int index) => Nearest(shownYes, index)?.Title;

    public Button? GetNoButton(int index) => Nearest(shownNo, index)?.Button;

    public void DefaultOpen() => Show();

    public void DefaultClose() => Hide();

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    static void Reset(Button button, bool shown)
    {
        button.Active = shown;
        button.ClearClickListeners();
    }

    /// <summary>
    /// An index out of range gives the nearest button: with yes, index 1 still gives MidYes. Null
    /// comes back when none of the kind is shown, as for GetNoButton with yes_yes.
    /// </summary>
    static Choice? Nearest(Choice[] shown, int index) =>
        shown.Length == 0 ? null : shown[Math.Clamp(index, 0, shown.Length - 1)];
}
