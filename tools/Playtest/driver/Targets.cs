namespace Varnholt.Playtest;

/// <summary>Finds objects as a player does: among what is on screen.</summary>
public static class Targets
{
    /// <summary>Places to try within a target's box, the middle first.</summary>
    static readonly Vector2[] Spots =
    [
        .. from y in new[] { 0.5f, 0.25f, 0.75f, 0.05f, 0.95f }
        from x in new[] { 0.5f, 0.25f, 0.75f, 0.05f, 0.95f }
        select new Vector2(x, y),
    ];

    /// <summary>
    /// The shown object of that name. Earlier steps of a path name any of its ancestors, in order. Of several, the first
    /// that a tap reaches is taken; "Buy#3" is the third in the tree.
    /// </summary>
    public static SceneObject Find(string target)
    {
        var (path, number) =
            target.Split('#') is [var name, var digits] && int.TryParse(digits, out int n) ? (name, n) : (target, 0);
        string[] steps = path.Split('/');
        var named = Stage.All(includeInactive: true).Where(node => Matches(node, steps)).ToArray();
        var shown = Array.FindAll(named, Canvas.Shows);
        var found =
            number > 0
                ? shown.ElementAtOrDefault(number - 1)
                : shown.FirstOrDefault(node => Reach(node) is not null) ?? shown.FirstOrDefault();
        return found
            ?? throw new PlaytestFailure(
                named.Length > shown.Length
                    ? $"{target} is not on screen: {named.Except(shown).First().Path} is hidden."
                    : $"Nothing is called {target}. Tappable now: {string.Join(' ', Tappable().Select(NameOf))}"
            );
    }

    /// <summary>A window pixel at which a press goes to the object, or null.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        target = OnlyListenerIn(target) ?? target;
        if (BoxOf(target) is not { IsEmpty: false } box)
            return null;
        foreach (var spot in Spots)
            if (Pointer.HitTest(box.At(spot)) is { } hit && Takes(target, hit))
                return box.At(spot);
        return null;
    }

    public static string WhyUnreachable(SceneObject target)
    {
        if (!Canvas.Shows(target) || BoxOf(target) is not { IsEmpty: false } box)
            return $"{target.Path} is not on screen.";
        return Pointer.HitTest(box.Center) is { } cover
            ? $"{target.Path} is covered by {cover.Path} ({cover.GetType().Name})."
            : $"{target.Path} takes no input now.";
    }

    /// <summary>Everything that listens to the pointer and can be reached without scrolling.</summary>
    public static IEnumerable<SceneObject> Tappable() =>
        Stage
            .All()
            .Where(node => Pointer.ListenerOf(node) == node && Canvas.Shows(node) && Reach(node) is not null)
            .ToArray();

    /// <summary>The first and the last two names of its path: enough to find it again.</summary>
    public static string NameOf(SceneObject node)
    {
        string[] steps = node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return steps.Length > 3 ? $"{steps[0]}/{steps[^2]}/{steps[^1]}" : string.Join('/', steps);
    }

    // Tapping a card with one button means tapping that button.
    static SceneObject? OnlyListenerIn(SceneObject target) =>
        target.Subtree(includeInactive: false).Where(node => Pointer.ListenerOf(node) == node).ToArray() is [var only]
            ? only
            : null;

    static bool Takes(SceneObject target, SceneObject hit) =>
        Pointer.ListenerOf(target) == target
            ? Pointer.ListenerOf(hit) == target
            : hit.IsWithin(target)
                || (Pointer.ListenerOf(hit) is { } listener && listener == Pointer.ListenerOf(target));

    static bool Matches(SceneObject node, string[] steps)
    {
        if (node.Name != steps[^1])
            return false;
        int step = steps.Length - 2;
        for (var above = node.Parent; above is not null && step >= 0; above = above.Parent)
            step -= above.Name == steps[step] ? 1 : 0;
        return step < 0;
    }

    static Rect? BoxOf(SceneObject target)
    {
        if (target is not Element element)
            return WorldBoxOf(target)?.Intersect(new(Vector2.Zero, Screen.Size));
        foreach (var shown in Ui.Collect())
            if (shown.Element == element)
                return shown.VisibleRect;
        return null;
    }

    static Rect? WorldBoxOf(SceneObject target)
    {
        if (target.GetBelow<BoxCollider>() is not { } box || Camera.Main is not { } camera)
            return null;
        var pixels = Enumerable
            .Range(0, 8)
            .Select(corner =>
                box.Center + box.Size * (new Vector3(corner % 2, corner / 2 % 2, corner / 4) - new Vector3(0.5f))
            )
            .Select(point => camera.WorldToScreen(box.Owner.ToWorld(point)))
            .Select(pixel => new Vector2(pixel.X, pixel.Y))
            .ToArray();
        return new(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }
}
