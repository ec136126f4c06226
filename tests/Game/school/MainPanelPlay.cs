namespace Varnholt.Tests;

/// <summary>The school's HUD is played in the school.</summary>
static class MainPanelPlay
{
    public static readonly PlayOptions School = new() { School = true };
}
