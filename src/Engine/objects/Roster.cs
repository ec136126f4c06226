namespace Varnholt.Engine;

/// <summary>The components that take one repeating step, in the order in which they began to run.</summary>
sealed class Roster(Step step)
{
    readonly List<Component> members = [];

    public void Offer(Component component, Step overrides)
    {
        if ((overrides & step) == 0 || (component.Listed & step) != 0)
            return;
        component.Listed |= step;
        members.Add(component);
    }

    /// <summary>Steps the members and drops those that have stopped. Members may be added meanwhile.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }
            // Storing a reference costs a type check and a write barrier, and mostly nothing has moved.
            if (kept != i)
                members[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Run(step);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
