/*
 * Turns the solver's contacts after a step into news for components. Deliver gathers the touching
 * pairs into Now, announces them, reports as ended those that only Before still holds, and keeps
 * Now as the next Before.
 */
namespace Vroomery.Engine;

/// <summary>Tells components what met and parted, by comparing the pairs that touch after a step with those that touched before.</summary>
static class Contacts
{
    static readonly List<Pair> Before = [], Now = [];

    public static void Deliver()
    {
        Gather();

        // Beginnings come first, so that a wheel passing from one road to the next is never seen on neither.
        for (var i = 0; i < Now.Count; i++)
            if (!Announce(Now[i]))
                Now.RemoveAt(i--);
        // Pairs that Announce turned down end here too if they were known before; a new one that
        // was turned down gets no ending.
        foreach (var pair in Before)
            if (!Now.Contains(pair))
                pair.Tell(pair.IsTrigger ? static (c, other) => c.WhenTriggerLeft(other) : static (c, other) => c.WhenTouchEnded(other));

        Before.Clear();
        Before.AddRange(Now);
    }

    /// <summary>
    /// No endings are told, and pairs that still touch count as new at the next Deliver.
    /// </summary>
    public static void Reset() => Before.Clear();

    static void Gather()
    {
        Now.Clear();
        var head = Solver.Space.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;

            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            var pair = new Pair(a, b, a.IsTrigger || b.IsTrigger);
            // Colliders with several fixtures can touch through several contacts, but make one
            // pair.
            if (!Now.Contains(pair))
                Now.Add(pair);
        }
    }

    /// <summary>False when an earlier handler has switched one of the two off.</summary>
    static bool Announce(Pair pair)
    {
        if (!pair.IsRunning)
            return false;

        if (!Before.Contains(pair))
            pair.Tell(pair.IsTrigger ? static (c, other) => c.WhenTriggerEntered(other) : static (c, other) => c.WhenTouchBegan(other));
        // Asked again, since the handler just called may have switched one off.
        if (pair is { IsTrigger: true, IsRunning: true })
            pair.Tell(static (c, other) => c.WhileInTrigger(other));
        return true;
    }

    readonly record struct Pair(Collider A, Collider B, bool IsTrigger)
    {
        public bool IsRunning => A.IsRunning && B.IsRunning;

        /// <summary>
        /// Either order is the same pair, hence the symmetric hash below. A change of IsTrigger
        /// makes another pair, so one kind of meeting ends and the other begins.
        /// </summary>
        public bool Equals(Pair other) => IsTrigger == other.IsTrigger && ((A, B) == (other.A, other.B) || (A, B) == (other.B, other.A));

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

        public void Tell(Action<Component, Collider> news)
        {
            TellSide(A, B, news);
            TellSide(B, A, news);
        }

        static void TellSide(Collider own, Collider other, Action<Component, Collider> news)
        {
            // Found before the handlers run, since one may change what Body gives.
            var bodyNode = own.Body?.Node;
            TellNode(own.Node, other, news);
            if (bodyNode is not null && bodyNode != own.Node)
                TellNode(bodyNode, other, news);
        }

        static void TellNode(Node node, Collider other, Action<Component, Collider> news)
        {
            // Count is read on each round, so that the loop stays in range when a handler removes
            // components.
            for (var i = 0; i < node.Components.Count; i++)
                Log.Guard(static call => call.news(call.listener, call.other), (news, listener: node.Components[i], other));
        }
    }
}
