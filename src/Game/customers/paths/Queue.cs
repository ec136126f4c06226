namespace VarnPath;

/// <summary>
/// A waiting line. A customer reserves a place, walks to the tail, is sent on to the first free slot, and moves up
/// whenever the head leaves. Slot 0 is served.
/// </summary>
public sealed class Queue : Component
{
    /// <summary>Front first. There must be two at least, or the first customer never starts to move.</summary>
    public required PathVertex[] queueVertexes;

    /// <summary>Service points apart from the row, which add a slot in front of it.</summary>
    public PathVertex[] queueHeadPoints = [];
    public PathVertex[] queueExitPoints = [];

    readonly List<Student> queueCustomers = [];

    /// <summary>Those standing, and those still on their way to the tail.</summary>
    readonly List<Student> pendingCustomers = [];

    /// <summary>The customer who is served, or is about to be.</summary>
    public Student? First => queueCustomers.Count > 0 ? queueCustomers[0] : null;

    int SlotsBeforeRow => IsQueueHead(queueVertexes[0]) ? 0 : 1;

    /// <summary>The open line with the most free places; the earlier one on a tie.</summary>
    public static Queue? Roomiest(Queue[] queues, int holderLimit = int.MaxValue)
    {
        Queue? best = null;
        foreach (var queue in queues)
            if (
                queue.Owner.ActiveInHierarchy
                && queue.GetUsableSpotCount() > (best?.GetUsableSpotCount() ?? 0)
                && queue.GetPendingCustomCount() < holderLimit
            )
                best = queue;
        return best;
    }

    public int GetQueueLength() => queueVertexes.Length + (PathVertex.FirstActive(queueHeadPoints) is null ? 0 : 1);

    public int GetPendingCustomCount() => pendingCustomers.Count;

    public int GetUsableSpotCount() => GetQueueLength() - pendingCustomers.Count;

    public PathVertex GetQueueHead() => PathVertex.FirstActive(queueHeadPoints) ?? queueVertexes[0];

    public PathVertex GetQueueExit() => PathVertex.FirstActive(queueExitPoints) ?? queueVertexes[0];

    public bool IsQueueHead(PathVertex? point) =>
        queueHeadPoints.Length == 0 ? point == queueVertexes[0] : queueHeadPoints.Contains(point);

    /// <summary>Reserves a place and says where to walk; null when the line is full.</summary>
    public PathVertex? AssignQueueTail(Student customer)
    {
        if (pendingCustomers.Count >= queueVertexes.Length + SlotsBeforeRow)
            return null;
        pendingCustomers.Add(customer);
        return queueVertexes[^1];
    }

    /// <summary>One who already stands on the free slot keeps its state until the line moves.</summary>
    public void Enqueue(Student customer, Student.StudentState queueCustomerState)
    {
        if (!pendingCustomers.Contains(customer))
            return;
        var target = Slot(queueCustomers.Count);
        queueCustomers.Add(customer);
        if (customer.LastEndPoint is var reached && reached != target)
            Send(customer, reached, target, queueCustomerState);
    }

    public void Dequeue(Student customer, Student.StudentState queueCustomerState)
    {
        queueCustomers.Remove(customer);
        pendingCustomers.Remove(customer);
        for (int i = 0; i < queueCustomers.Count; i++)
            Send(queueCustomers[i], Slot(i + 1), Slot(i), queueCustomerState);
    }

    static void Send(Student customer, PathVertex? from, PathVertex to, Student.StudentState state) =>
        customer.MoveAlongPath(PathManager.Instance.GetPath(from, to), false, state, isMoveFinalRandom: false);

    PathVertex Slot(int index) => index == 0 ? GetQueueHead() : queueVertexes[index - SlotsBeforeRow];
}
