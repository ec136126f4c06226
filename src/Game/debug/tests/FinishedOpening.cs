namespace Varnholt;

/// <summary>
/// Wakes before a mall that a test scene brings, and marks the opening sequence as played on the scratch store, so
/// that the guide leaves the mall to the tester.
/// </summary>
public sealed class FinishedOpening : Component
{
    protected override void Wake() =>
        LocalStore.SetInt(UserGuideController.OpeningKey, (int)UserGuideController.OpeningEnd);
}
