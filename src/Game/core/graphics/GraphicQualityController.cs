/// <summary>Applies the graphics level: the player's choice or, without one, what the device's memory suggests.</summary>
public static class GraphicQualityController
{
    /// <summary>The values are saved.</summary>
    public enum DeviceLevelEnum
    {
        NONE,
        LOW,
        MID,
        HIGH,
        VERYHIGH,
    }

    const string qualityLevelPrefsKey = "GraphicQualityLevel";

    /// <summary>The first level applied fixes the resolution until the next start.</summary>
    static float? resolutionScale;
    static ShadowQuality shadowsWhenOn = ShadowQuality.Low;

    /// <summary>Setting it applies the level at once. The choice stays on this device.</summary>
    public static DeviceLevelEnum DeviceLevel
    {
        get =>
            LocalStore.GetInt(qualityLevelPrefsKey) is not 0 and var chosen
                ? (DeviceLevelEnum)chosen
                : GetRecommandedDeviceLevel();
        set
        {
            UpdateDeviceLevel(value);
            LocalStore.SetInt(qualityLevelPrefsKey, (int)value);
        }
    }

    public static DeviceLevelEnum GetRecommandedDeviceLevel() =>
        Device.MemoryMegabytes switch
        {
            < 1536 => DeviceLevelEnum.LOW,
            > 2200 => DeviceLevelEnum.HIGH,
            _ => DeviceLevelEnum.MID,
        };

    public static void ChangeFrameRateByModel()
    {
        Log.Info($"Graphics quality: {DeviceLevel}");
        UpdateDeviceLevel(DeviceLevel);
    }

    /// <summary>Overrules the level until one is applied again.</summary>
    public static void SwitchShadows(bool on) => Quality.Shadows = on ? shadowsWhenOn : ShadowQuality.Off;

    static void UpdateDeviceLevel(DeviceLevelEnum level)
    {
        (int FrameRate, float Scale, ShadowQuality Shadows)? settings = level switch
        {
            DeviceLevelEnum.LOW => (30, 0.7f, ShadowQuality.Off),
            DeviceLevelEnum.MID => (30, 0.7f, ShadowQuality.Low),
            DeviceLevelEnum.HIGH => (60, 1, ShadowQuality.Medium),
            DeviceLevelEnum.VERYHIGH => (60, 1, ShadowQuality.High),
            _ => null,
        };
        if (settings is not var (frameRate, scale, shadows))
            return;
        App.TargetFrameRate = frameRate;
        Quality.RenderScale = resolutionScale ??= scale;
        Quality.Shadows = shadows;
        shadowsWhenOn = shadows == ShadowQuality.Off ? ShadowQuality.Low : shadows;
    }
}
