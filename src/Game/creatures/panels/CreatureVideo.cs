using static ADManagerBase;

namespace Vivovoz;

/// <summary>
/// The creature world's videos: no ad-free purchase, no click of the mall's, and app analytics only. A reward's event
/// goes first, since the reward resets what the event describes (the gift, the wait for a rebirth).
/// </summary>
public static class CreatureVideo
{
    public static RewardedVideo For(
        RewardPlaceId place,
        string eventPrefix,
        Action reward,
        Func<(string, EventValue)[]>? details = null,
        bool showsHint = true,
        bool reported = true
    ) =>
        new(place, eventPrefix)
        {
            OnReward = reward,
            InMall = false,
            PlaysClick = false,
            ShowsHint = showsHint,
            AppOnly = VideoStep.All,
            Unreported = reported ? VideoStep.None : VideoStep.All,
            ReportsIdleTap = reported,
            ReportsBeforeReward = true,
            Details = step =>
                step is VideoStep.Tap or VideoStep.Given or VideoStep.Abandon && details is not null ? details() : [],
        };
}
