/// <summary>Keeps the passers-by who have arrived, to send them out again.</summary>
public sealed class WanderPersonPool : SingletonBehavior<WanderPersonPool>
{
    readonly Stack<WanderPerson> personStack = [];
    int personCount;

    public required Template personTemplate { get; init; }

    /// <summary>
    /// A reused person keeps its old position and path until MoveAlongPath replaces them, so call
    /// that next.
    /// </summary>
    public WanderPerson NewPerson()
    {
        if (personStack.TryPop(out var idle))
        {
            idle.Owner.Active = true;
            return idle;
        }
        var made = personTemplate().Named($"student{personCount++}");
        Owner.Add(made);
        return made.Require<WanderPerson>();
    }

    /// <summary>
    /// Call once per arrival: a person pushed twice could be handed out for two walks at once.
    /// </summary>
    public void DeletePerson(WanderPerson person)
    {
        personStack.Push(person);
        person.Owner.Active = false;
    }
}
