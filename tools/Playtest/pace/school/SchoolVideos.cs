namespace Varnholt.Playtest;

using ADPanelController = School.ADPanelController;
using MainADData = School.MainADData;

/// <summary>
/// The videos that a player watches for money: the double income, renewed whenever a run has ended, and the mystery
/// visitor's offer. The ship's and the teachers' bubbles are left alone: they bring a student, or a second of sparkle.
/// </summary>
sealed class SchoolVideos(Driver game)
{
    /// <summary>Two steps up the ladder: the income doubled, as its button promises.</summary>
    public const int IncomeVideosPerRun = 2;

    /// <summary>A video runs five seconds; the reward follows it.</summary>
    const double VideoSeconds = 10;

    public int Watched { get; private set; }

    /// <summary>Watches what is on offer now, and says whether it watched anything.</summary>
    public bool WatchAny()
    {
        var watched = Watched;
        if (MainADData.Instance.HasWatchADNum == 0 && ADPanelController.InstanceOrNull is { } ladder)
            ClimbLadder(ladder);
        if (VipController.InstanceOrNull is { status: VipController.Status.cash } visitor)
            MeetVisitor(visitor);
        return Watched > watched;
    }

    void ClimbLadder(ADPanelController ladder)
    {
        ladder.Show();
        for (var step = 1; step <= IncomeVideosPerRun; step++)
        {
            ladder.PlayAD();
            game.WaitUntil(() => MainADData.Instance.HasWatchADNum >= step, VideoSeconds);
            Watched++;
        }
        ladder.OnClickCloseBtn();
    }

    /// <summary>Taps the visitor and watches its video, and waits for the coins to land.</summary>
    void MeetVisitor(VipController visitor)
    {
        visitor.OnClick();
        visitor.PlayAD();
        game.WaitUntil(() => visitor.status != VipController.Status.cash, VideoSeconds);
        var hub = GameCanvasManager.Instance;
        game.WaitUntil(() => !hub.Coins.Animation.isPlaying && !hub.Diamonds.Animation.isPlaying, VideoSeconds);
        Watched++;
    }
}
