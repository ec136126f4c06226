namespace Varnholt;

/// <summary>
/// Wakes before a mall that a test scene brings, and makes the scratch store a player's who has played the opening
/// sequence as a newcomer, so that the guide leaves the mall to the tester and the VIP rooms stand in it.
/// </summary>
public sealed class FinishedOpening : Component
{
    protected override void Wake()
    {
        LocalStore.SetInt(UserGuideController.OpeningKey, (int)UserGuideController.OpeningEnd);
        LocalStore.SetInt(VipCarIsNewManager.NewUserPFKey, (int)VipCarIsNewManager.UserStatus.NewUser);
    }
}
