/*
 * Looks through the shown components at each audit and picks out those that have work waiting. For
 * these a snapshot of their state goes to Watch, which complains once the snapshot has stayed
 * equal for longer than Patience. Waiting lines and stocks are checked differently: a customer in
 * them who is no longer active is reported at once.
 */
namespace FringeAndFrock.Workshop;

/// <summary>Reports whatever has had something to do for too long without getting anywhere.</summary>
public sealed class StallWatch(Shop shop, Action<string> violate)
{
    private const float Patience = 60;

    /// <summary>
    /// The states are boxed tuples or objects and are compared with Equals, which goes by the
    /// tuples' values; a reference comparison would see a new state at every audit.
    /// </summary>
    private readonly Dictionary<Component, (object State, float Since)> waiting = [];

    public void Audit(List<Component> shown)
    {
        foreach (var component in shown)
            switch (component)
            {
                case InputManager input:
                    // The input manager serves as its own state, which never changes, so only
                    // being switched on or covered by a prompt stops the count.
                    Watch(input, !input.IsActive && !Prompts.IsCovered ? input : null, "has been left off");
                    break;
                case WorkSpace spot:
                    Watch(spot, StuckAt(spot), "is not served by its staff, or its customer never arrives");
                    break;
                case CutStaff { IsActive: true } stylist:
                    Watch(
                        stylist,
                        stylist.MyRoom.GetOnCustomerCutSpace() is null ? null : StateOf(stylist),
                        "leaves a chair waiting"
                    );
                    break;
                case ApparelBackyardStaff { IsActive: true } carrier:
                    Watch(carrier, HasDelivery(carrier) ? StateOf(carrier) : null, "leaves a rack empty");
                    break;
                case ToiletStaff { IsActive: true } carrier:
                    Watch(
                        carrier,
                        shop.Toilets.Exists(IsDry) ? StateOf(carrier) : null,
                        "leaves a toilet without paper"
                    );
                    break;
                case Cubicle booth:
                    Watch(
                        booth,
                        booth.BeginCustomer is { } guest ? (guest, guest.Position) : null,
                        "keeps its customer"
                    );
                    break;
                case CustomerWaitingLine line:
                    CheckPresent(line, [.. line.WaitingCustomers, .. line.WalkingIn, .. line.Expected]);
                    break;
                case CustomerStock queue:
                    CheckPresent(queue, queue.Stocks);
                    break;
            }
    }

    private static bool IsDry(Toilets toilet) =>
        toilet.Object.IsActiveInHierarchy && !toilet.MyBox.FindAnyItem();

    /// <summary>
    /// A step taken or an item picked up or put down changes this, and so restarts the wait.
    /// </summary>
    private static object StateOf(AIStaff member) => (member.worker.Position, member.worker.MyBox.EmptyCount);

    // A carrier may wait with goods that no rack has room for.
    private static bool HasDelivery(ApparelBackyardStaff carrier) =>
        carrier.MyRoom.ShowCases.Exists(rack =>
            rack is { IsActive: true, ItemCount: 0 }
            && (carrier.worker.MyBox.FindFirstItem()?.Type ?? rack.ItemType) == rack.ItemType
        );

    /// <summary>
    /// A reserved spot counts as stuck if no work is set there, or if it is manned with its
    /// collider on. Otherwise the result is null, which clears the wait. A walking customer or a
    /// moving gauge changes the state.
    /// </summary>
    private object? StuckAt(WorkSpace spot) =>
        spot.ReservationWork is Customer customer
        && (!spot.IsSetAnyWork || (spot.collider.Enabled && shop.IsManned(spot)))
            ? (customer, customer.Position, spot.GaugeValue)
            : null;

    private void CheckPresent(Component line, List<Customer> customers)
    {
        if (customers.Exists(customer => !customer.Object.IsActiveInHierarchy))
            violate($"{line.Object.Path} holds a customer who is gone");
    }

    /// <param name="state">Anything that changes when there is headway; none while there is nothing to do.</param>
    private void Watch(Component subject, object? state, string complaint)
    {
        // With a state first seen at time 100 and equal ever since, the complaint comes at the
        // first audit after 160. The entry is then dropped, so a stall that lasts is reported
        // again only after another full wait.
        if (state is null)
            waiting.Remove(subject);
        else if (!waiting.TryGetValue(subject, out var last) || !last.State.Equals(state))
            waiting[subject] = (state, Clock.Time);
        else if (Clock.Time - last.Since > Patience)
        {
            violate(
                $"{subject.GetType().Name} {subject.Object.Path} at {subject.Position.OnGround()} {complaint}"
            );
            waiting.Remove(subject);
        }
    }
}
