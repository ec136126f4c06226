/*
 * Drives one frame from Tick, which refreshes clock, input and stage, then runs component steps,
 * routines and tweens, and last retries a failed save. Components enter through Enlist, which
 * offers them to the four rosters and queues those that have not started. That queue is emptied
 * before each roster runs, so that newcomers waiting in it get their Start step first.
 */
using System.Collections.Concurrent;

namespace Varnholt.Engine;

/// <summary>One frame of the game, in its fixed order.</summary>
public static class Loop
{
    static readonly Roster fixedSteps = new(Step.Fixed);
    static readonly Roster frames = new(Step.Frame);
    static readonly Roster animations = new(Step.Animate);
    static readonly Roster lateFrames = new(Step.Late);
    static readonly Dictionary<Type, Step> overridesByClass = [];
    static readonly Queue<Component> unstarted = new();
    static readonly ConcurrentQueue<Action> posted = new();
    static double fixedTime;

    /// <summary>Runs an action on the main thread, early in the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Called by the host, with the real time since its last call and the device's date.</summary>
    public static void Tick(double realSeconds, DateTime utcNow)
    {
        Clock.BeginFrame(realSeconds, utcNow);
        Input.BeginFrame();
        Ui.FollowWindow();
        Stage.FinishLoad();
        StartNewcomers();
        // The count is taken once, so an action posted by another action waits for the next frame
        // instead of prolonging this loop.
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        Log.Guard(Pointer.Route);

        // Runs whole steps and carries the rest over: with a delta of 0.02, fixedTime 1.00 and
        // Time 1.05, two steps run and fixedTime ends at 1.04.
        for (; fixedTime + Clock.FixedDelta <= Clock.Time; fixedTime += Clock.FixedDelta)
            Run(fixedSteps);
        Run(frames);
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        Run(animations);
        Run(lateFrames);
        Routine.ResumeAll(endOfFrame: true);

        Graveyard.Bury();
        LocalStore.RetryFailedFlush();
    }

    internal static void Enlist(Component component)
    {
        if (!overridesByClass.TryGetValue(component.GetType(), out var overrides))
            overridesByClass[component.GetType()] = overrides = component.FindOverrides();
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        fixedSteps.Offer(component, overrides);
        frames.Offer(component, overrides);
        animations.Offer(component, overrides);
        lateFrames.Offer(component, overrides);
    }

    static void Run(Roster roster)
    {
        StartNewcomers();
        roster.Run();
    }

    static void StartNewcomers()
    {
        // A component that is not running leaves the queue unstarted and needs another Enlist to
        // get its Start step.
        while (unstarted.TryDequeue(out var component))
            if (component is { IsRunning: true, HasStarted: false })
                component.Run(Step.Start);
    }
}
