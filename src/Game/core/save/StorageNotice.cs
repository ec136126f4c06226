/// <summary>Tells the player, one notice at a time, of files that were damaged or could not be written.</summary>
public sealed class StorageNotice : Component
{
    /// <summary>A failing write is retried every few seconds; once read, its notice stays away for this long.</summary>
    const double QuietSeconds = 300;

    public required SceneObject Card;
    public required Label Title,
        Message,
        OkCaption;
    public required Button OkBtn;

    readonly Dictionary<FileTrouble, double> dismissedAt = [];
    FileTrouble? shown;

    protected override void Wake()
    {
        Card.Active = false;
        OkBtn.Clicked += Dismiss;
    }

    protected override void Frame()
    {
        if (shown is null && SafeFile.Troubles.TryDequeue(out var trouble) && !WasJustRead(trouble))
            Show(trouble);
    }

    bool WasJustRead(FileTrouble trouble) =>
        dismissedAt.TryGetValue(trouble, out var time) && Clock.RealTime - time < QuietSeconds;

    void Show(FileTrouble trouble)
    {
        var (title, message) = trouble.Kind switch
        {
            FileTroubleKind.Recovered => ("storage_damaged_title", "storage_recovered"),
            FileTroubleKind.Unreadable => ("storage_damaged_title", "storage_unreadable"),
            _ => ("storage_write_failed_title", "storage_write_failed"),
        };
        shown = trouble;
        Title.Text = GameConfig.GetTranslation(title);
        Message.Text = GameConfig.GetTranslation(message, Path.GetFileName(trouble.Path));
        OkCaption.Text = GameConfig.GetTranslation("storage_ok");
        Card.Active = true;
    }

    void Dismiss()
    {
        if (shown is not null)
            dismissedAt[shown] = Clock.RealTime;
        shown = null;
        Card.Active = false;
    }
}
