namespace Varnholt.Playtest;

// A player who does only what the tutorial asks.
public sealed partial class Driver
{
    const double MostGuideSeconds = 120;

    static UserGuideController Guide => UserGuideController.Instance;

    /// <summary>Takes effect when the mall's scene next starts.</summary>
    public void SkipTutorial(bool skipped) => GameConfig.CheckAndGetMscDataJsonObject()["user_guide_close"] = skipped;

    /// <summary>
    /// Reads each text and clicks it away, and clicks where the hand points, until the condition holds. Returns what it
    /// met: the texts' keys and the names of the hand's targets. Fails if the hand misses its target.
    /// </summary>
    /// <param name="onEach">Hears each of them before the click.</param>
    public List<string> FollowGuide(Func<bool> until, Action<string>? onEach = null)
    {
        List<string> met = [];
        for (double end = Clock.Time + MostGuideSeconds; !until(); Frames())
        {
            if (Clock.Time > end)
                throw new PlaytestFailure($"The guide is stuck after: {string.Join(' ', met)}");
            if (Guide.IsDialogueShowing)
            {
                Meet(Guide.DialogueKey, () => Guide.CurrentDialog.Box.ScreenRect.Center);
            }
            else if (Guide.userGuidePanel.Hand.Target is { } target)
            {
                Meet(target.Name, () => SpotOfHandOn(target));
            }
        }
        return met;

        void Meet(string what, Func<Vector2> where)
        {
            Wait(0.6);
            WaitUntil(() => !Guide.IsDialogueShowing || Guide.CurrentDialog.Typewriter.IsFinish());
            met.Add(what);
            onEach?.Invoke(what);
            TapAt(where());
        }
    }

    static Vector2 SpotOfHandOn(SceneObject target)
    {
        var spot = Guide.userGuidePanel.Hand.Spot;
        bool inWindow = new Rect(Vector2.Zero, Screen.Size).Contains(spot);
        return inWindow && Pointer.HitTest(spot)?.IsWithin(target) == true
            ? spot
            : throw new PlaytestFailure(
                $"The hand misses {target.Path}: at {spot} lies {Pointer.HitTest(spot)?.Path}."
            );
    }
}
