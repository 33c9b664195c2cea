using System.Runtime.InteropServices;

namespace Tidewright.Engine.Scenes;

/// <summary>
/// The live components that a system visits each frame, in the order in which they joined. A component joins when it
/// is activated and drops out by itself once it is not live. Joining and dying during a visit are both safe.
/// </summary>
public sealed class Roster<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = new(ReferenceEqualityComparer.Instance);
    private bool hasLeavers;
    private int visits;
    private int countAtSweep;

    public void Add(T member)
    {
        // One that nobody visits, as the renderers' while nothing is drawn, must not keep its dead for ever.
        if (members.Count > 2 * countAtSweep && visits == 0)
            Sweep();
        if (listed.Add(member))
            members.Add(member);
    }

    public void Clear()
    {
        members.Clear();
        listed.Clear();
    }

    public Enumerator GetEnumerator()
    {
        if (hasLeavers && visits == 0)
            Sweep();
        visits++;
        return new Enumerator(this);
    }

    // In a fight a few die each frame among thousands: the live ones before the first dead one stay where they are.
    private void Sweep()
    {
        // Through a span the moves skip the type check of storing into an array of references.
        var all = CollectionsMarshal.AsSpan(members);
        var kept = 0;
        while (kept < all.Length && all[kept].IsLive)
            kept++;
        for (var i = kept; i < all.Length; i++)
        {
            var member = all[i];
            if (member.IsLive)
                all[kept++] = member;
            else
                listed.Remove(member);
        }
        members.RemoveRange(kept, members.Count - kept);
        (hasLeavers, countAtSweep) = (false, kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int count = roster.members.Count;
        private int index = -1;

        public T Current { readonly get; private set; } = null!;

        public bool MoveNext()
        {
            while (++index < count)
            {
                Current = roster.members[index];
                if (Current.IsLive)
                    return true;
                roster.hasLeavers = true;
            }
            return false;
        }

        public readonly void Dispose() => roster.visits--;
    }
}
