using System.Runtime.InteropServices;

namespace Holdline.Engine;

/// <summary>The running objects of one kind in a world. Joining and leaving cost the same however many there are.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last != member)
            (members[place], places[last]) = (last, place);
    }
}
