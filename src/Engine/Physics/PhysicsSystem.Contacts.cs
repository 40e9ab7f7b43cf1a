using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Physics;

internal sealed partial class PhysicsSystem
{
    private readonly List<TriggerContact> contacts = [];
    private readonly List<TriggerContact> fresh = [];
    private readonly Stack<TriggerContact> contactPool = new();
    private readonly Dictionary<(long, long), TriggerContact> contactsByPair = [];
    private long stepNumber;
    private int dispatching;

    public int ContactCount => contactsByPair.Count;

    /// <summary>
    /// Finds the overlapping pairs, then announces: stays and exits of the contacts already known
    /// (in the order they began), then enters of the new ones (in creation order of their colliders).
    /// </summary>
    private void UpdateContacts()
    {
        stepNumber++;
        FindPairs();
        if (fresh.Count > 1)
            fresh.Sort(static (x, y) => x.First.serial != y.First.serial ? x.First.serial.CompareTo(y.First.serial) : x.Second.serial.CompareTo(y.Second.serial));
        for (var i = 0; i < fresh.Count; i++)
            contacts.Add(fresh[i]);
        fresh.Clear();
        Dispatch();
        Compact();
    }

    private void FindPairs()
    {
        // Every contact needs a body, so only colliders with one look for partners.
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.inWorld || a.body is null)
                continue;
            if (a.large)
            {
                for (var j = 0; j < colliders.Count; j++)
                    Consider(a, colliders[j]);
                continue;
            }
            var lists = a.cellLists;
            var height = a.cellY1 - a.cellY0 + 1;
            for (var n = 0; n < lists.Count; n++)
            {
                var cell = lists[n];
                var x = a.cellX0 + (n / height);
                var y = a.cellY0 + (n % height);
                for (var k = 0; k < cell.Count; k++)
                {
                    var b = cell[k];
                    // A pair sharing several cells is looked at in the first of them only.
                    if (Math.Max(a.cellX0, b.cellX0) == x && Math.Max(a.cellY0, b.cellY0) == y)
                        Consider(a, b);
                }
            }
            var large = grid.Large;
            for (var k = 0; k < large.Count; k++)
                Consider(a, large[k]);
        }
    }

    private void Consider(Collider2D a, Collider2D b)
    {
        // Bounds first: most neighbours in a cell do not overlap at all.
        var ab = a.bounds;
        var bb = b.bounds;
        if (bb.X >= ab.XMax || bb.XMax <= ab.X || bb.Y >= ab.YMax || bb.YMax <= ab.Y)
            return;
        if (a == b || !b.inWorld || (!a.IsTrigger && !b.IsTrigger) || a.body == b.body)
            return;
        // Two bodies' colliders meet each other twice: keep the meeting seen from the older one.
        if (b.body is not null && b.serial < a.serial)
            return;
        if (!Shapes2D.Overlap(a, b))
            return;
        var (first, second) = a.serial < b.serial ? (a, b) : (b, a);
        if (contactsByPair.TryGetValue((first.serial, second.serial), out var known))
        {
            known.SeenStep = stepNumber;
            return;
        }
        var contact = contactPool.Count > 0 ? contactPool.Pop() : new TriggerContact();
        contact.First = first;
        contact.Second = second;
        contact.SeenStep = stepNumber;
        contact.IsNew = true;
        contact.Ended = false;
        contactsByPair.Add((first.serial, second.serial), contact);
        fresh.Add(contact);
    }

    private void Dispatch()
    {
        dispatching++;
        try
        {
            // Handlers may add, switch off or destroy colliders: contacts made now wait for the next
            // step, and a contact ended by a handler gets no further calls.
            var count = contacts.Count;
            for (var i = 0; i < count; i++)
            {
                var c = contacts[i];
                if (c.Ended)
                    continue;
                if (c.SeenStep == stepNumber)
                {
                    var call = c.IsNew ? ContactCall.Enter : ContactCall.Stay;
                    c.IsNew = false;
                    Deliver(c, c.First, c.Second, call);
                    if (!c.Ended)
                        Deliver(c, c.Second, c.First, call);
                }
                else
                {
                    c.Ended = true;
                    contactsByPair.Remove(c.Key);
                    Deliver(c, c.First, c.Second, ContactCall.Exit);
                    Deliver(c, c.Second, c.First, ContactCall.Exit);
                }
            }
        }
        finally
        {
            dispatching--;
        }
    }

    private void Deliver(TriggerContact contact, Collider2D self, Collider2D other, ContactCall call)
    {
        if (!self.inWorld || !other.inWorld)
            return;
        var obj = self.GameObject;
        DeliverTo(obj, other, call);
        var bodyObject = self.body?.GameObject;
        if (bodyObject is not null && bodyObject != obj && (call == ContactCall.Exit || !contact.Ended) && self.inWorld && other.inWorld)
            DeliverTo(bodyObject, other, call);
    }

    /// <summary>Calls every component of the object that takes this call, switched-off ones included.</summary>
    private void DeliverTo(GameObject obj, Collider2D other, ContactCall call)
    {
        var list = obj.ComponentList;
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var component = list[i];
            if (component.destroyed)
                continue;
            try
            {
                switch (call)
                {
                    case ContactCall.Enter when component is ITriggerEnter2D enter:
                        enter.OnTriggerEnter2D(other);
                        break;
                    case ContactCall.Stay when component is ITriggerStay2D stay:
                        stay.OnTriggerStay2D(other);
                        break;
                    case ContactCall.Exit when component is ITriggerExit2D exit:
                        exit.OnTriggerExit2D(other);
                        break;
                    default:
                        break;
                }
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, "Exception in " + component.GetType().Name + " on " + obj.Name);
            }
        }
    }

    /// <summary>A collider that leaves the world ends its contacts with no exit call.</summary>
    private void EndContactsSilently(Collider2D collider)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var c = contacts[i];
            if (!c.Ended && (c.First == collider || c.Second == collider))
            {
                c.Ended = true;
                contactsByPair.Remove(c.Key);
            }
        }
        if (dispatching == 0)
            Compact();
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < contacts.Count; read++)
        {
            var c = contacts[read];
            if (c.Ended)
            {
                c.First = null!;
                c.Second = null!;
                contactPool.Push(c);
            }
            else
            {
                contacts[write++] = c;
            }
        }
        if (write < contacts.Count)
            contacts.RemoveRange(write, contacts.Count - write);
    }
}
