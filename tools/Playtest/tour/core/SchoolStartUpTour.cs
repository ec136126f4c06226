namespace Varnholt.Playtest;

/// <summary>The school's title while it loads: held on the title, then again a moment on, to see it move.</summary>
sealed class SchoolStartUpTour : SchoolTour
{
    protected override void Walk()
    {
        foreach (var service in Outside.StandIns.Where(service => service is INetworkTime))
            service.Condition = ServiceCondition.Failing;
        Game.Launch();
        Game.Frames();
        var loader = Stage.Find<GameLoader>()!;
        loader.IsWaitingForTime = true;
        Shot("title");
        // Before the title gives up waiting for the time and the school opens.
        ShotAfter(0.8, "title-later");
    }
}
