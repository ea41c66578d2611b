/*
 * Runs physics in steps of fixed length and tells triggers which visitors come and go. Advance
 * turns frame time into whole steps; each runs the components' physics step, moves the bodies,
 * then reports exits and enters. The contacts that have been entered and not yet left are kept
 * from step to step. Colliders put themselves in the list that ListOf picks and take themselves
 * out again.
 */
namespace FringeAndFrock.Engine;

internal sealed class PhysicsWorld(Runtime runtime)
{
    private readonly AwakeList<Collider>[] layers =
    [
        .. Enumerable.Range(0, Collider.LayerCount).Select(_ => new AwakeList<Collider>()),
    ];

    private readonly AwakeList<Collider> triggers = new();
    private readonly List<Contact> contacts = [];
    /// <summary>
    /// Scratch space for both reports. Handlers run only after it is filled, so what they switch on
    /// or off cannot disturb the search.
    /// </summary>
    private readonly List<Contact> news = [];
    /// <summary>
    /// Time not yet stepped, less than one step once Advance is done. With 2.5 steps' worth, two
    /// are run and the bodies are shown at a share of 0.5.
    /// </summary>
    private float unspent;

    public AwakeList<Collider> Scenery => layers[Collider.SceneryLayer];

    public AwakeList<Collider> ListOf(Collider collider) =>
        collider.IsTrigger ? triggers : layers[collider.Layer];

    public void Advance(float seconds)
    {
        var bodies = runtime.Awake<Body>();
        for (unspent += seconds; unspent >= Clock.PhysicsStep; unspent -= Clock.PhysicsStep)
        {
            runtime.Life.Run(LifeStep.Physics);
            foreach (var body in bodies)
                body.Step(Scenery);
            // Exits go first, so a collider switched off and on again is left under its old
            // contact and entered under a new one in the same step.
            ReportExits();
            ReportEnters();
        }
        foreach (var body in bodies)
            body.Interpolate(unspent / Clock.PhysicsStep);
    }

    private static bool Overlap(Collider trigger, Collider visitor)
    {
        // The visitor counts as a circle as wide as its footprint along x: a width of 0.6 gives a
        // radius of 0.3.
        var area = visitor.Bounds.Footprint;
        return trigger.Touches(area.Center, area.Size.X / 2);
    }

    private void ReportExits()
    {
        news.Clear();
        foreach (var contact in contacts)
            if (!contact.IsUnbroken || !Overlap(contact.Trigger, contact.Visitor))
                news.Add(contact);

        // Walks the copy, because removing from contacts while walking it would throw.
        foreach (var contact in news)
        {
            contacts.Remove(contact);
            Tell(contact, entered: false);
        }
    }

    private void ReportEnters()
    {
        news.Clear();
        foreach (var trigger in triggers)
        foreach (var layer in trigger.Meets)
        foreach (var visitor in layers[layer])
            if (Overlap(trigger, visitor))
                news.Add(new Contact(trigger, visitor, trigger.Wakings, visitor.Wakings));

        foreach (var contact in news)
        {
            // An earlier report of this step may have switched one of the two off.
            if (!contact.IsUnbroken || contacts.Contains(contact))
                continue;
            // Listed before the handlers hear of it, which also drops the duplicate when Meets
            // names a layer twice.
            contacts.Add(contact);
            Tell(contact, entered: true);
        }
    }

    private void Tell(Contact contact, bool entered)
    {
        var owner = contact.Trigger.Object;
        // The contact is already off the list by an exit, so a destroyed owner is forgotten
        // without a call.
        if (owner.IsDestroyed)
            return;

        // Goes by index and reads the count each round, so that a handler may add a component.
        // Each call has its own try, so one failure does not keep the rest from hearing.
        for (var i = 0; i < owner.Components.Count; i++)
        {
            try
            {
                if (entered)
                    owner.Components[i].OnTriggerEnter(contact.Visitor);
                else
                    owner.Components[i].OnTriggerExit(contact.Visitor);
            }
            catch (Exception exception)
            {
                runtime.Report(exception, owner);
            }
        }
    }

    private readonly record struct Contact(
        Collider Trigger,
        Collider Visitor,
        int TriggerWaking,
        int VisitorWaking
    )
    {
        /// <summary>
        /// The wakings are those at the time of entering. If a trigger entered at waking 1 is now
        /// at 2, it was off in between, although it is awake at both looks.
        /// </summary>
        public bool IsUnbroken =>
            Trigger.IsAwake
            && Visitor.IsAwake
            && Trigger.Wakings == TriggerWaking
            && Visitor.Wakings == VisitorWaking;
    }
}
