/*
 * Builds a general dialog with five possible buttons and an exit dialog with two. Titles, texts
 * and captions are left empty in both, and the panel component gets references to these labels and
 * to the buttons, through which they can be filled.
 */
namespace Varnholt.Scenes;

/// <summary>The two dialogs that the mall and the school share.</summary>
public static class PopupLayouts
{
    public static SceneObject General()
    {
        // The button starts hidden and without a caption. It goes to the panel together with its
        // caption label, so that both can be set for one question.
        static GeneralPopupPanel.Choice Choice(string name, Color tint)
        {
            var button = Kit.Button(null, tint).Named(name).Inactive();
            return new(button, button.Caption);
        }

        var content = Kit.Label(TextStyles.Body);
        var sheet = Kit.Sheet(null, Postcards.Notice(220), content).AsDialog().Named("GeneralPopup");
        var popup = new GeneralPopupPanel
        {
            Title = sheet.Title,
            Content = content,
            CloseBtn = sheet.Close,
            LeftYes = Choice("LeftYes", Theme.Buy),
            MidYes = Choice("MidYes", Theme.Buy),
            RightYes = Choice("RightYes", Theme.Buy),
            LeftNo = Choice("LeftNo", Theme.Alert),
            RightNo = Choice("RightNo", Theme.Alert),
        };
        // This is the order in the row, which differs from the initializer's: either pair stays
        // together beside the middle button. A choice missing here would have a property but no
        // place on the sheet.
        GeneralPopupPanel.Choice[] choices = [popup.LeftYes, popup.LeftNo, popup.MidYes, popup.RightYes, popup.RightNo];
        sheet.Body.Add(Kit.EvenRow(choices.Select(choice => choice.Button)));
        return sheet.With(popup);
    }

    /// <param name="picture">The game's own scene at the end of the day.</param>
    public static SceneObject Exit(Element picture)
    {
        var question = Kit.Label(TextStyles.Body);
        var quit = Kit.Button(null, Theme.Alert).Named("Quit");
        // Escape counts as staying, which matters as the dialog goes without a close button.
        var stay = Kit.Button(null).Named("Stay").ClickedByEscape();
        var sheet = Kit.Sheet(null, picture, question, Kit.EvenRow(quit, stay));
        var view = new ExitPanel
        {
            PanelTitle = sheet.Title,
            Desc = question,
            ExitBtn = quit,
            ExitBtnTitle = quit.Caption,
            NoExitBtn = stay,
            NoExitBtnTitle = stay.Caption,
        };
        return sheet
            .AsDialog()
            .WithoutClose()
            .Accented(Theme.Navigate)
            .Named("ExitDialog")
            .With(view, new ExitController());
    }
}
