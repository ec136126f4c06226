/// <summary>The moments of a rewarded video, each with its event: the video's prefix followed by the ending given here.</summary>
[Flags]
public enum VideoStep
{
    None = 0,

    /// <summary>"_ad_btn_click": the button was tapped by someone who has to watch.</summary>
    Tap = 1,

    /// <summary>"_reward_show"</summary>
    Open = 2,

    /// <summary>"_reward_click"</summary>
    Click = 4,

    /// <summary>"_reward_given"</summary>
    Given = 8,

    /// <summary>"_reward_close"</summary>
    Close = 16,

    /// <summary>"_reward_abandon": the video failed to show.</summary>
    Abandon = 32,

    All = Tap | Open | Click | Given | Close | Abandon,
}
