namespace Varnholt;

/// <summary>
/// Wakes before a mall that a test scene brings, and makes the scratch store a player's who has played the opening
/// sequence as a newcomer, so that the VIP rooms stand in it. The guide stays off in every test scene.
/// </summary>
public sealed class FinishedOpening : Component
{
    protected override void Wake()
    {
        LocalStore.SetInt(UserGuideController.OpeningKey, (int)UserGuideController.OpeningEnd);
        LocalStore.SetInt(VipCarIsNewManager.NewUserPFKey, (int)VipCarIsNewManager.UserStatus.NewUser);
    }
}
