/// <summary>
/// Starts the attribution service with the developer key from the service settings.
/// </summary>
public sealed class AttributionInit : Component
{
    static string ATTRIBUTION_DEV_KEY => ServiceSettings.Get("attribution_dev_key");

    protected override void Start() => Outside.Attribution.Start(ATTRIBUTION_DEV_KEY);
}
