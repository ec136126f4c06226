namespace Varnholt.Services;

/// <summary>The ad-mediation service, of which the game uses rewarded videos only.</summary>
public interface IRewardedVideo
{
    event Action Opened;
    event Action Clicked;
    event Action Closed;
    event Action<bool> AvailabilityChanged;
    event Action Rewarded;
    event Action<ServiceError> ShowFailed;

    /// <summary>Has the service check how it is built in, and switches its debug output on.</summary>
    void ValidateIntegration();

    void Start(string appKey);
    void Show();
    void SetPaused(bool paused);
}
