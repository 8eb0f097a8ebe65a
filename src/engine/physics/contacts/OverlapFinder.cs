/*
 * Find lists the colliders with what each one needs to be compared, and goes on to Sweep only if
 * somebody listens and something can sense. Sweep sorts the entries by their lower edge and passes
 * pairs with overlapping bounds to Compare, which applies the rules and records meetings in the
 * ledger. State kept on each collider between steps lets an unchanged trigger pair reuse the
 * ledger's last answer.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>
/// Finds the meetings that need no solver: those of triggers, and those between bodies that nothing pushes.
/// Shapes are only compared when someone would hear of it and one of the two has changed.
/// </summary>
internal sealed class OverlapFinder
{
    private readonly List<Entry> entries = [];
    private int rulesRevision;

    public void Find<T>(List<T> colliders, CollisionRules rules, ContactLedger ledger) where T : Collider
    {
        var (anyHeard, anySensing) = (false, false);
        entries.Clear();
        foreach (var collider in colliders)
        {
            var (node, body) = (collider.Node, collider.Owner);
            if (body is { Enabled: false })
            {
                // Forgets the old state, so that it can't pass for an unchanged one when the body
                // is enabled again.
                collider.LastSwept = default;
                continue;
            }

            var isHeard = IsHeard(node) || (body is not null && IsHeard(body.Node));
            var reports = body is { ReportsPassiveContacts: true };
            // Hearing is part of the state because pairs that nobody hears are skipped: once a
            // listener appears, the ledger has no earlier answer to reuse, and the shapes must be
            // compared.
            var state = (node.PoseVersion, collider.Revision, collider.Stay, node.Layer, isHeard, reports);
            entries.Add(new(collider, isHeard, reports, state != collider.LastSwept || rulesRevision != rules.Revision));
            collider.LastSwept = state;
            anyHeard |= isHeard;
            anySensing |= collider.IsTrigger || reports;
        }
        rulesRevision = rules.Revision;

        if (anyHeard && anySensing)
            Sweep(CollectionsMarshal.AsSpan(entries), rules, ledger);
    }

    private static void Sweep(Span<Entry> entries, CollisionRules rules, ContactLedger ledger)
    {
        foreach (ref var entry in entries)
        {
            var bounds = entry.Collider.Bounds;
            (entry.Min, entry.Max) = (bounds.Min.XY, bounds.Max.XY);
        }
        entries.Sort();

        for (var i = 0; i < entries.Length; i++)
        {
            ref var a = ref entries[i];
            // The sort lets the loop stop early: if a ends at Y 2 and the next entry starts at 3,
            // all later ones start at 3 or above.
            for (var j = i + 1; j < entries.Length && entries[j].Min.Y <= a.Max.Y; j++)
            {
                ref var b = ref entries[j];
                if ((a.IsHeard || b.IsHeard) && b.Min.X <= a.Max.X && a.Min.X <= b.Max.X)
                    Compare(a, b, rules, ledger);
            }
        }
    }

    private static void Compare(in Entry one, in Entry other, CollisionRules rules, ContactLedger ledger)
    {
        // The sort order shifts as things move, so the lower InstanceId goes first to keep a pair
        // the same way round.
        var (a, b) = one.Collider.InstanceId < other.Collider.InstanceId
            ? (one.Collider, other.Collider)
            : (other.Collider, one.Collider);
        // Colliders of one body never meet each other. Two without bodies must sit on different
        // nodes.
        var areStrangers = a.Owner is null && b.Owner is null ? a.Node != b.Node && !rules.TriggersNeedBody : a.Owner != b.Owner;
        if (!areStrangers || !rules.Allow(a, b))
            return;

        if (a.IsTrigger || b.IsTrigger)
        {
            var meeting = new Meeting(a, b);
            // A pair still in touch has to be recorded again in each step, or Dispatch would
            // report it as ended.
            if (one.HasChanged || other.HasChanged ? a.Intersects(b) : ledger.MetLastStep(meeting))
                ledger.Record(meeting);
        }
        else if ((one.Reports || other.Reports) && a.Owner?.IsDynamic != true && b.Owner?.IsDynamic != true && a.Intersects(b))
        {
            ledger.Record(((Collider2D)a).MeetingWith((Collider2D)b));
        }
    }

    private static bool IsHeard(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].HearsContacts)
                return true;
        }
        return false;
    }

    private record struct Entry(Collider Collider, bool IsHeard, bool Reports, bool HasChanged) : IComparable<Entry>
    {
        public Vec2 Min;
        public Vec2 Max;

        public readonly int CompareTo(Entry other) => Min.Y.CompareTo(other.Min.Y);
    }
}
