namespace Varnholt.Scenes;

/// <summary>The feedback form. It stays for as long as its widget is open.</summary>
sealed class FeedbackSheet(LocalFeedback widget) : Component
{
    const int LongestNote = 240;

    public static void Show(LocalFeedback widget, FeedbackTexts texts)
    {
        var note = new TextField(Surfaces.Outlined(Color.White, Theme.Radius), TextStyles.Body.Left())
        {
            MaxLength = LongestNote,
            Wraps = true,
        }
            .Named("Note")
            .Tall(200)
            .Padded(22);
        var hint = new Label(texts.ScreenshotHint, TextStyles.Note);
        var send = Kit.Button("feedback_send", icon: Icons.Mail).Named("Confirm");
        send.Interactable = false;
        note.Changed += text => send.Interactable = !string.IsNullOrWhiteSpace(text);
        // A kept note is acknowledged by the passing notice that tells of other things done, such as a copied ID.
        send.Clicked += () =>
        {
            if (widget.Send(note.Text))
                NoADHintPanel.InstanceOrNull?.ShowWithText(Kit.Translate("feedback_saved"));
            else
                (hint.Text, hint.Color) = (Kit.Translate("feedback_failed"), Theme.Alert);
        };

        var sheet = Kit.Sheet(
                null,
                Postcards.Feedback(200),
                Kit.CardRow(Icons.Chat, new Label(texts.Description, TextStyles.Body.Left())),
                note,
                hint,
                send
            )
            .Accented(Theme.Navigate);
        sheet.Title.Text = texts.Title;
        sheet.Close.Clicked += widget.Close;
        sheet.With(new FeedbackSheet(widget)).Present(nameof(FeedbackSheet));
        // The game darkens itself behind this widget.
        sheet.Children[0].Active = false;
        note.BeginEditing();
    }

    protected override void LateFrame()
    {
        if (!widget.IsOpen)
            Owner.Destroy();
    }
}
