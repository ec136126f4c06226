namespace Varnholt;

/// <summary>Asks the social network to invite friends, and logs its answer.</summary>
public sealed class SocialNetworkManagerTest : Component
{
    public void OnClick()
    {
        if (SocialNetworkManager.InstanceOrNull is not { } social)
        {
            Log.Error("SocialNetworkManagerTest: no social network here");
            return;
        }
        social.RealAppRequest(isSuccess => Log.Error($"SocialNetworkManagerTest: RealAppRequest {isSuccess}"));
    }
}
