namespace Varnholt;

/// <summary>
/// A question that the player answers before the game goes on: the exit dialog, a popup, or a service's sheet (a
/// purchase to confirm, stars to give). While one is asked nothing opens beneath it by itself: no guide step starts,
/// and a panel that a hub is told to open waits (<see cref="PanelHub"/>) until the answer.
/// </summary>
public static class Question
{
    static readonly List<SceneObject> sheets = [];

    public static bool IsAsked => PanelHub.AnyQuestionOpen || SheetAsks;

    /// <summary>Counts a service's sheet as a question for as long as it stands.</summary>
    public static void AskedBy(SceneObject sheet) => sheets.Add(sheet);

    static bool SheetAsks
    {
        get
        {
            sheets.RemoveAll(static sheet => !sheet.Exists());
            return sheets.Exists(static sheet => sheet.Active);
        }
    }
}
