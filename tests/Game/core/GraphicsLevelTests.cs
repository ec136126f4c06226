/*
 * Checks how the graphics level sets frame rate, render scale and shadows. Without a choice by the
 * player the device's memory decides at boot; a choice is stored and outlives a restart.
 */
using static GraphicQualityController;

namespace Varnholt.Tests;

public class GraphicsLevelTests
{
    /// <summary>
    /// The rows stand on both sides of each limit: 1536 MB is the first with shadows, 2201 MB the
    /// first with the full rate and scale.
    /// </summary>
    [Theory]
    [InlineData(1535, 30, 0.7f, ShadowQuality.Off)]
    [InlineData(1536, 30, 0.7f, ShadowQuality.Low)]
    [InlineData(2200, 30, 0.7f, ShadowQuality.Low)]
    [InlineData(2201, 60, 1f, ShadowQuality.Medium)]
    public void Without_a_choice_the_memory_decides(int megabytes, int frameRate, float scale, ShadowQuality shadows) =>
        Sandbox.Play(game =>
        {
            Device.MemoryMegabytes = megabytes;
            game.Boot();
            Assert.Equal((frameRate, scale, shadows), (App.TargetFrameRate, Quality.RenderScale, Quality.Shadows));
        });

    [Fact]
    public void A_choice_applies_at_once_except_for_the_resolution()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            DeviceLevel = DeviceLevelEnum.LOW;
            // The frame rate drops at once, but the scale stays at 1 until the next start reads
            // the stored choice.
            Assert.Equal((30, 1f), (App.TargetFrameRate, Quality.RenderScale));
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal((30, 0.7f), (App.TargetFrameRate, Quality.RenderScale));
        });
    }
}
