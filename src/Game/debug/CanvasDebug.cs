namespace Varnholt;

/// <summary>
/// Tells a tester whether this device has its push-messaging token. The token is kept in memory only and never shown
/// or logged. The school's main panel opens it.
/// </summary>
public sealed class CanvasDebug : Component
{
    public const string Received = "has received token";

    public static CanvasDebug? Instance { get; private set; }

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
            if (Instance.Exists())
                Instance.status.Text = Received;
        }
    }

    /// <summary>For the school main panel's hidden push-token button.</summary>
    public static void Open()
    {
        if (Instance.Exists())
            Instance.Owner.Active = true;
    }

    protected override void Wake()
    {
        Instance = this;
        Owner.Active = false;
    }

    protected override void Start()
    {
        CloseBtn.Clicked += () => Owner.Active = false;
        if (token is not null)
            status.Text = Received;
    }

    protected override void Destroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
