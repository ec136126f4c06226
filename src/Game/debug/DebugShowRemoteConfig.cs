/*
 * Stays hidden until the remote configuration reports completion, then lets a remote switch decide
 * whether the list appears. The text is filled once in that callback, and changes later only if
 * SetText is called again.
 */
namespace Varnholt;

/// <summary>Lists every remote value as it was when the configuration arrived.</summary>
public sealed class DebugShowRemoteConfig : Component
{
    const int LongestValue = 200;

    public required SceneObject parent;
    public required Button closeBtn;
    public required Label content;

    /// <summary>
    /// The keys come from the built-in defaults, so a remote key without a default is not listed.
    /// </summary>
    public void SetText() =>
        content.Text = string.Concat(
            RemoteConfigManager.defaults.Select(entry => $"{entry.Key}\n {ValueOf(entry.Key, entry.Value)}\n\n")
        );

    protected override void Start()
    {
        closeBtn.Clicked += () => parent.Active = false;
        (parent.Active, content.Text) = (false, "wait init");
        RemoteConfigManager.WaitForRemoteConfigComplete(_ =>
        {
            parent.Active = RemoteConfigManager.GetBooleanValue("show_remote_config_debug");
            SetText();
        });
    }

    /// <summary>
    /// The type of the built-in value picks the getter, and other types give an empty line.
    /// </summary>
    static string ValueOf(string key, object builtIn) =>
        builtIn switch
        {
            string => string.Concat(RemoteConfigManager.GetStringValue(key).Take(LongestValue)),
            double or float => $"{RemoteConfigManager.GetDoubleValue(key)}",
            long or int => $"{RemoteConfigManager.GetLongValue(key)}",
            bool => $"{RemoteConfigManager.GetBooleanValue(key)}",
            _ => "",
        };
}
