namespace Varnholt;

/// <summary>
/// Tells a tester whether this device has its push-messaging token. The token is kept in memory only and never shown
/// or logged. The school's main panel opens it.
/// </summary>
public sealed class CanvasDebug : SingletonBehavior<CanvasDebug>
{
    public const string Received = "has received token";

    public required Button CloseBtn;
    public required TextField TokenInputField;
    public required Label status;

    /// <summary>The last token of this process. The backend login hands it over when the push service delivers it.</summary>
    public static string? token
    {
        get;
        set
        {
            field = value;
            if (InstanceOrNull is { } shown)
                shown.status.Text = Received;
        }
    }

    /// <summary>For the school main panel's hidden push-token button.</summary>
    public static void Open()
    {
        if (InstanceOrNull is { } shown)
            shown.Owner.Active = true;
    }

    protected override void Wake()
    {
        base.Wake();
        Owner.Active = false;
    }

    protected override void Start()
    {
        CloseBtn.Clicked += () => Owner.Active = false;
        if (token is not null)
            status.Text = Received;
    }
}
