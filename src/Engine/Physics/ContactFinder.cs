/*
 * Enabled boxes are held here, and once a tick Step measures them, tests the pairs and tells
 * components what began, goes on or ended. Two contact sets swap roles each step, and comparing
 * their serial keys separates new, lasting and finished contacts. Listeners may enable or disable
 * boxes while being told, because the reports walk the finished sets and check anew that both
 * boxes still run.
 */
namespace Thurible.Engine.Physics;

/// <summary>Finds touching boxes once a tick and reports all exits, then each contact's enter (if new) and stay.</summary>
public sealed class ContactFinder
{
    /// <summary>
    /// One bit mask per layer, so layers run from 0 to 31. Allow(1, 3) sets bit 3 in entry 1 and
    /// bit 1 in entry 3, because Find reads just the mask of the earlier box.
    /// </summary>
    readonly uint[] partners = new uint[32];
    readonly List<Box> boxes = [];
    readonly List<(Box Box, OrientedBox Shape, Node? Body)> measured = [];
    ContactSet now = new();
    ContactSet before = new();
    int lastSerial;

    enum Phase { Enter, Stay, Exit }

    /// <summary>Lets boxes of the two layers touch; no pair does until then.</summary>
    public void Allow(int layer, int otherLayer)
    {
        partners[layer] |= 1u << otherLayer;
        partners[otherLayer] |= 1u << layer;
    }

    internal void Add(Box box)
    {
        // Serials grow and the list keeps its order, so a lasting pair has the same key in each
        // step, lower serial first. If box 1, touching box 2, is switched off and on, it becomes
        // 3: box 2 hears (1, 2) exit, then (2, 3) enters.
        box.Serial = ++lastSerial;
        boxes.Add(box);
    }

    internal void Remove(Box box) => boxes.Remove(box);

    internal void Step()
    {
        (now, before) = (before, now);
        Find();
        foreach (var contact in before.InOrder)
            if (!now.Keys.Contains(contact.Key)) Report(contact, Phase.Exit);
        foreach (var contact in now.InOrder)
        {
            if (!before.Keys.Contains(contact.Key)) Report(contact, Phase.Enter);
            Report(contact, Phase.Stay);
        }
    }

    void Find()
    {
        now.InOrder.Clear();
        now.Keys.Clear();
        // Measure once per box and step: a swept box's travel runs from its previous measurement,
        // so a second call would make it zero.
        foreach (var box in boxes) measured.Add((box, box.Measure(), box.Node.FindAbove<Body>()?.Node));
        for (var i = 0; i < measured.Count; i++)
        {
            var (box, shape, body) = measured[i];
            var wanted = partners[box.Node.Layer];
            for (var j = i + 1; j < measured.Count; j++)
            {
                var other = measured[j].Box;
                if ((wanted >> other.Node.Layer & 1) == 0 || body is not null && body == measured[j].Body) continue;
                if (!shape.Touches(measured[j].Shape)) continue;
                now.InOrder.Add(new(box, box.Serial, other, other.Serial));
                now.Keys.Add((box.Serial, other.Serial));
            }
        }
        measured.Clear();
    }

    static void Report(Contact contact, Phase phase)
    {
        // The box that remains is told of an exit even when the other has vanished.
        if (contact.HasFirst && (contact.HasSecond || phase == Phase.Exit)) Tell(contact.First, contact.Second, phase);
        // Checked after the first side has been told, since its listeners may have switched off
        // either box.
        if (contact.HasSecond && (contact.HasFirst || phase == Phase.Exit)) Tell(contact.Second, contact.First, phase);
    }

    static void Tell(Box box, Box other, Phase phase)
    {
        Tell(box.Node, other, phase);
        // A body on the box's own node was reached by the call above and must not hear the contact
        // twice.
        if (box.Node.FindAbove<Body>() is { } body && body.Node != box.Node) Tell(body.Node, other, phase);
    }

    static void Tell(Node node, Box other, Phase phase)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var listener = node.Components[i];
            if (!listener.IsRunning) continue;
            try
            {
                if (phase == Phase.Enter) listener.OnContactEnter(other);
                else if (phase == Phase.Stay) listener.OnContactStay(other);
                else listener.OnContactExit(other);
            }
            catch (Exception fault)
            {
                World.Current.Report(fault);
            }
        }
    }

    readonly record struct Contact(Box First, int FirstSerial, Box Second, int SecondSerial)
    {
        public (int, int) Key => (FirstSerial, SecondSerial);

        public bool HasFirst => First.IsRunning && First.Serial == FirstSerial;

        public bool HasSecond => Second.IsRunning && Second.Serial == SecondSerial;
    }

    sealed class ContactSet
    {
        public List<Contact> InOrder { get; } = [];

        public HashSet<(int, int)> Keys { get; } = [];
    }
}
