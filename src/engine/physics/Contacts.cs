/*
 * Turns pair tests into enter, stay and exit calls. During a step, Test stamps each open contact
 * that it still finds touching with the step number; Report must follow once, because it takes a
 * contact without the current stamp as parted. Changes wait in a list until Report sorts and
 * delivers them, so no listener runs while pairs are being tested. Contacts are keyed by the two
 * lives, so a re-enabled collider starts afresh.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zyrona.Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their listeners what a step has changed.</summary>
internal sealed class Contacts
{
    private readonly Dictionary<Lives, Contact> open = [];
    private readonly List<Notice> notices = [];
    private int step;

    /// <summary>In the order in which a step reports them.</summary>
    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public void Test(TrackedCollider first, TrackedCollider second)
    {
        // Lower life first, so lives 7 and 3 give the key (3, 7) whichever way round the pair
        // comes.
        if (first.Life > second.Life) (first, second) = (second, first);

        var lives = new Lives(first.Life, second.Life);
        ref Contact known = ref CollectionsMarshal.GetValueRefOrNullRef(open, lives);
        if (!Unsafe.IsNullRef(ref known))
        {
            // Writes through the reference into the dictionary's own entry. Only the end places
            // count here, so a shape crossed within one step enters now and exits at the next.
            if (Touch.Now(first.Shape, second.Shape)) known.SeenAt = step;
            return;
        }

        // Motion is relative to the second shape and ends at the measured places. With travels of
        // 3 and -1 along x the first covers 4, and closing a gap of 1 gives moment 0.25. If either
        // side jumped, only the present places count.
        Vector3 travel = first.IsSwept && second.IsSwept ? first.Travel - second.Travel : Vector3.Zero;
        if (!Touch.Along(first.Shape, -travel, travel, second.Shape, out float moment)) return;
        if (first.Collider.SceneObject == second.Collider.SceneObject) return;

        var contact = new Contact(first.Collider, second.Collider, EnteredAt: step);
        open.Add(lives, contact);
        notices.Add(new(Change.Enter, moment, lives, contact));
    }

    /// <summary>Ends the step: whatever <see cref="Test"/> did not find touching has parted.</summary>
    public void Report()
    {
        foreach (var (lives, contact) in open)
        {
            if (contact.SeenAt != step)
            {
                notices.Add(new(Change.Exit, 0, lives, contact));
                open.Remove(lives);
            }
            else if (contact.EnteredAt != step && contact.ReportsStays)
            {
                notices.Add(new(Change.Stay, 0, lives, contact));
            }
        }

        step++;
        notices.Sort();
        foreach (Notice notice in notices)
        {
            Tell(notice, notice.Contact.First, notice.Contact.Second);
            Tell(notice, notice.Contact.Second, notice.Contact.First);
        }

        notices.Clear();
    }

    private static void Tell(in Notice notice, Collider own, Collider other)
    {
        // Listeners add components and despawn either side, so both are looked at afresh each time.
        for (int i = 0; notice.IsCurrent && i < own.SceneObject.Components.Length; i++)
        {
            Component component = own.SceneObject.Components[i];
            try
            {
                if (notice.Change == Change.Enter) (component as ITriggerListener)?.OnTriggerEnter(other);
                else if (notice.Change == Change.Exit) (component as ITriggerListener)?.OnTriggerExit(other);
                else (component as ITriggerStayListener)?.OnTriggerStay(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct Lives(int First, int Second);

    private record struct Contact(Collider First, Collider Second, int EnteredAt)
    {
        public int SeenAt { get; set; } = EnteredAt;

        /// <summary>
        /// Asked once, as the contact opens: if neither side has a stay listener then, one added
        /// later hears no stays from it.
        /// </summary>
        public bool ReportsStays { get; } = First.HearsStays || Second.HearsStays;
    }

    /// <param name="Moment">When in the step they met, so that a bullet hits the nearer of two ships on its way.</param>
    private readonly record struct Notice(Change Change, float Moment, Lives Lives, Contact Contact) : IComparable<Notice>
    {
        /// <summary>
        /// Disabling sets a life to 0, which mutes the contact's remaining notices, exits included.
        /// </summary>
        public bool IsCurrent => Contact.First.Life == Lives.First && Contact.Second.Life == Lives.Second;

        public int CompareTo(Notice other) => ((int)Change, Moment, Lives.First, Lives.Second)
            .CompareTo(((int)other.Change, other.Moment, other.Lives.First, other.Lives.Second));
    }
}
