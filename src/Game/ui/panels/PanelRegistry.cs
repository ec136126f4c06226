namespace Varnholt;

/// <summary>The panels that have been shown or hidden in a scene. A panel is open exactly while its canvas is enabled.</summary>
sealed class PanelRegistry
{
    const double PopInSeconds = 0.25;
    const double ShrinkSeconds = 0.1;

    readonly List<SceneObject> panels = [];
    readonly Dictionary<SceneObject, Tween[]> motions = [];

    public bool AnyOpen => Topmost is not null;

    /// <summary>The open panel that was shown last. A panel that went with its scene is open no more.</summary>
    public SceneObject? Topmost => panels.FindLast(static panel => panel.Exists() && IsOpen(panel));

    public SceneObject[] All => [.. panels];

    public static bool IsOpen(SceneObject panel) => panel.Require<Canvas>().Enabled;

    public static bool IsScaling(SceneObject panel) => panel.LocalScale.X is > 0.05f and < 0.95f;

    public static void Disable(SceneObject panel) => panel.Get<Canvas>()?.Enabled = false;

    /// <summary>Opens the panel as it stands. A closing that is under way is called off, so that it cannot shut it again.</summary>
    public void Open(SceneObject panel)
    {
        Raise(panel);
        Report(panel);
    }

    void Raise(SceneObject panel)
    {
        ForgetDestroyed();
        Play(panel);
        panels.Remove(panel);
        panels.Add(panel);
        panel.Active = true;
        var canvas = panel.Require<Canvas>();
        canvas.Enabled = true;
        canvas.BringToFront();
    }

    /// <summary>Enters the panel in the list, and tells whether it is open.</summary>
    public bool Register(SceneObject panel)
    {
        if (!panels.Contains(panel))
            panels.Add(panel);
        return IsOpen(panel);
    }

    /// <summary>False if it was closed already.</summary>
    public bool Close(SceneObject panel)
    {
        bool wasOpen = Register(panel);
        Disable(panel);
        if (wasOpen)
            Report(panel);
        return wasOpen;
    }

    /// <summary>The panel is reported open once it has popped in, as its buttons are where they stay.</summary>
    public void PopIn(SceneObject panel)
    {
        Raise(panel);
        panel.LocalScale = Vector3.Zero;
        Play(
            panel,
            panel
                .ScaleTo(1, PopInSeconds)
                .Eased(Ease.OutBack)
                .OnDone(() =>
                {
                    if (IsOpen(panel))
                        Report(panel);
                })
        );
    }

    /// <summary>The panel counts as open until it has shrunk away.</summary>
    public void Shrink(SceneObject panel, Action closed)
    {
        if (!Register(panel))
            return;
        panel.LocalScale = Vector3.One;
        Play(
            panel,
            panel
                .ScaleTo(0, ShrinkSeconds)
                .Eased(Ease.InBack)
                .OnDone(() => Disable(panel))
                .OnDone(() => Report(panel))
                .OnDone(closed)
        );
    }

    /// <summary>What a player's log shows of the panels: each one as it has opened, and as it has shut.</summary>
    static void Report(SceneObject panel) =>
        Log.Info($"The panel {panel.Name} is {(IsOpen(panel) ? "open" : "closed")}");

    /// <summary>Makes these the panel's only opening or closing motions.</summary>
    public void Play(SceneObject panel, params Tween[] tweens)
    {
        foreach (var running in motions.GetValueOrDefault(panel, []))
            running.Cancel();
        motions[panel] = tweens;
    }

    /// <summary>Shows a mask while any panel is open, just beneath the topmost one.</summary>
    public void Dim(SceneObject mask)
    {
        var top = Topmost;
        mask.Active = top is not null;
        mask.Get<Canvas>()?.BringToFront();
        top?.Require<Canvas>().BringToFront();
    }

    // Without a hub in the scene, nobody replaces the school's registry at a load.
    void ForgetDestroyed()
    {
        foreach (var gone in panels.FindAll(static panel => !panel.Exists()))
        {
            panels.Remove(gone);
            motions.Remove(gone);
        }
    }
}
