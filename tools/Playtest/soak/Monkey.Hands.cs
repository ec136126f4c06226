/*
 * Turns random choices into presses, drags, wheel turns and keys. Favourites puts everything that
 * listens to the pointer in a random order, and Touch presses the first target for which Approach
 * finds a pixel, scrolling or panning if need be. Touch also counts the press in memory.Taps,
 * which pushes that name back in later orders. FindWayOut takes the same path with the closing
 * buttons moved to the front.
 */
namespace Varnholt.Playtest;

// Everything here goes through the pointer and the keyboard.
sealed partial class Monkey
{
    const double MostSecondsToGetOut = 180;

    static readonly string[] WaysOut = ["Close", "Cancel", "Continue", "Skip", "Next", "Stay"];

    /// <summary>
    /// Written by Touch and TapAnywhere for TapAgain, which presses the origin if neither has run
    /// yet.
    /// </summary>
    Vector2 lastTap;

    /// <summary>
    /// Draws a new pixel at each read, so callers store it before they note and use it.
    /// </summary>
    Vector2 AnyPixel => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    /// <summary>
    /// The order in Favourites sorts by an exponential draw whose mean is the staleness. A target
    /// tapped 9 times has 9 + 1 = 10, an untapped one 1, so the untapped one comes first 10 times
    /// in 11.
    /// </summary>
    void TapSomething() => Touch(Favourites(), 0);

    void HoldSomething() => Touch(Favourites(), Pick(0.4, 1, 2.5));

    void TapAgain()
    {
        Note("tap again");
        game.TapAt(lastTap);
    }

    void TapAnywhere()
    {
        lastTap = AnyPixel;
        Note($"tap {lastTap:F0} on {Pointer.HitTest(lastTap)?.Path}");
        game.TapAt(lastTap);
    }

    void Drag()
    {
        var (from, to) = (AnyPixel, AnyPixel);
        Note($"drag {from:F0} to {to:F0}");
        Drag(from, to);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 4;
        game.Press(from);
        for (int i = 1; i <= Steps; i++)
            game.MovePointer(Vector2.Lerp(from, to, (float)i / Steps));
        game.Release();
    }

    void Wheel()
    {
        // The upper bound is exclusive: -6 to 4, zero included.
        int notches = chance.Next(-6, 5);
        Note($"wheel {notches}");
        game.Wheel(notches);
    }

    void Escape()
    {
        Note("escape");
        game.Escape();
    }

    void Idle()
    {
        Note("idle");
        // Makes 20, 45 or 90 seconds, with a check every 5 rather than only at the end.
        for (int glances = Pick(4, 9, 18); glances > 0; glances--)
        {
            Rest(5);
            watchdog.Check();
        }
    }

    void SwitchMode()
    {
        FindWayOut();
        Touch(Favourites().Where(target => target.Name is "WeeklyEnter" or "WeeklyExit"), 0);
    }

    /// <summary>Closes what can be closed and obeys what insists, until the mall lies open.</summary>
    void FindWayOut()
    {
        Note("look for the way out");
        // The rest comes after each press and before the next look at the mall, so a closing panel
        // has time to go.
        for (double end = Clock.Time + MostSecondsToGetOut; !Watchdog.IsMallOpen; Rest(0.6))
        {
            if (Clock.Time > end)
                throw new PlaytestFailure($"This screen cannot be left: {string.Join(" | ", game.Texts())}");
            // One pass in five ignores the ways out, or a screen that insists on another button
            // would never be left.
            bool closes = chance.Next(5) > 0;
            // False sorts before true, hence the negation. The sort is stable, so the random order
            // holds within both groups.
            Touch(Favourites().OrderBy(target => !(closes && WaysOut.Contains(target.Name))), 0);
        }
    }

    /// <summary>All that listens to the pointer, in a random order in which the seldom tapped tend to come first.</summary>
    IEnumerable<SceneObject> Favourites() =>
        Ui.Collect()
            .ToArray()
            .Select(shown => (SceneObject)shown.Element)
            .Where(element => Pointer.ListenerOf(element) == element)
            .Concat(Watchdog.IsWorldInReach ? Stage.FindAll<BoxCollider>().Select(box => box.Owner) : [])
            .OrderBy(target => -Math.Log(1 - chance.NextDouble()) * Staleness(target));

    /// <summary>A way out is stale from the start, or no panel would be explored and no life would last.</summary>
    double Staleness(SceneObject target) =>
        memory.Taps.GetValueOrDefault(Targets.NameOf(target))
        + target.Name switch
        {
            "Quit" => 100,
            "Close" => 5,
            _ => 1,
        };

    /// <summary>Presses the first of these that can be reached.</summary>
    void Touch(IEnumerable<SceneObject> targets, double seconds)
    {
        foreach (var target in targets)
        {
            if (Approach(target) is not { } pixel)
                continue;
            string name = Targets.NameOf(target);
            memory.Taps[name] = memory.Taps.GetValueOrDefault(name) + 1;
            Note(seconds > 0 ? $"hold {name} {seconds}" : $"tap {name}");
            // A tap is a hold of zero seconds.
            game.Press(lastTap = pixel);
            game.FastForward(seconds, frameSeconds: 0.1);
            game.Release();
            if (target is TextField)
                game.Type(Pick("", "42", "<b>{0}", "../é☃") + Input.Enter);
            return;
        }
    }

    /// <summary>A pixel at which a press reaches the target, after scrolling or panning to it.</summary>
    Vector2? Approach(SceneObject target)
    {
        // Trying earlier targets may have scrolled or panned, and this one may be gone since.
        if (!target.Exists())
            return null;
        if (target is Element element)
        {
            // The pixel may hit a child, so what counts is who listens there.
            if (Pointer.ListenerOf(Pointer.HitTest(element.ScreenRect.Center)) == target)
                return element.ScreenRect.Center;
            // Scrolls only if the view itself can be hit at its centre. Failing that, a target
            // covered at its centre is given up while a panel is open.
            if (ViewRound(target) is { } view && Pointer.HitTest(view.ScreenRect.Center)?.IsWithin(view) == true)
                game.ScrollTo(target);
            else if (
                Ui.HitTest(element.ScreenRect.Center)?.IsWithin(target) != true
                && CanvasHelper.isAnyPanelOpening()
            )
                return null;
        }
        else if (Targets.Reach(target) is null)
            PanTo(target);
        // Asked afresh after any movement; null sends Touch to its next target.
        return Targets.Reach(target);
    }

    /// <summary>
    /// Climbs the parents to the nearest scroll view, which may be the node itself, or to null at
    /// the top.
    /// </summary>
    static ScrollView? ViewRound(SceneObject? node) =>
        node is null or ScrollView ? (ScrollView?)node : ViewRound(node.Parent);

    void PanTo(SceneObject target)
    {
        const int MostDrags = 6;
        var middle = Screen.Size / 2;
        for (int i = 0; i < MostDrags && Watchdog.IsMallOpen && Targets.Reach(target) is null; i++)
        {
            var place = Camera.Main!.WorldToScreen(target.ToWorld(target.Require<BoxCollider>().Center));
            Note($"pan to {Targets.NameOf(target)}");
            // Drags from the middle to the mirror image of the target's place, to pull it inwards:
            // on a screen 1000 wide, a target at x 800 gives a drag from 500 to 200. One at 1500
            // would give -500, which is clamped to 0, and later rounds do the rest.
            Drag(middle, Vector2.Clamp(Screen.Size - new Vector2(place.X, place.Y), Vector2.Zero, Screen.Size));
        }
    }
}
