using static ADManagerBase;

namespace Vivovoz;

/// <summary>A controller whose panel sells something for one of the creature world's videos.</summary>
public abstract class CreatureVideoController<T> : SingletonBehavior<T>
    where T : Component
{
    readonly RewardedVideo video;

    /// <param name="details">What the video's tap, reward and abandonment report beside their names.</param>
    protected CreatureVideoController(
        RewardPlaceId place,
        string eventPrefix,
        Func<(string, EventValue)[]>? details = null,
        bool showsHint = true,
        bool reported = true
    ) => video = CreatureVideo.For(place, eventPrefix, () => Reward(), details, showsHint, reported);

    /// <summary>From the start of a video until its reward, close or failure.</summary>
    public bool click_limit => video.IsBusy;

    public void PlayAD() => video.Play();

    /// <summary>What the video pays once it has been watched to the end.</summary>
    public abstract void Reward();
}
