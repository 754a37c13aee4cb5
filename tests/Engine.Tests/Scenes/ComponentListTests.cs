/*
 * Tests ComponentList, an ordered list whose members carry their own seat and may stand in several
 * lists at once. A random run compares three lists with plain models step by step, and shorter
 * tests cover changes made during a walk, allocation, and the reuse of a seat. Orders are checked
 * through Walk, which enumerates a list and joins the names it meets, so dozing members are
 * missing from its answer.
 */
namespace Overreach.Engine.Tests.Scenes;

public sealed class ComponentListTests
{
    sealed class Member(int name) : IRollMember
    {
        int _seat;

        public int Name { get; } = name;

        /// <summary>
        /// Returned by reference, so the list code can write the seat into the member itself. It
        /// starts at 0, which is also what a member that has left its last list goes back to.
        /// </summary>
        public ref int RollSeat => ref _seat;

        public override string ToString() => $"{Name}";
    }

    /// <summary>
    /// Notes the name before calling onEach, so a callback that changes the list acts in the middle
    /// of the enumeration, with the current member already heard.
    /// </summary>
    static string Walk(ComponentList<Member> list, Action<Member>? onEach = null)
    {
        List<int> heard = [];
        foreach (var member in list)
        {
            heard.Add(member.Name);
            onEach?.Invoke(member);
        }
        return string.Join(' ', heard);
    }

    /// <summary>
    /// Random joins, leaves, dozes and walks in three lists that share their members, against a plain list of who joined
    /// each when. Seats are given up and taken again and the gaps close again and again, so a place that went astray
    /// would show as a wrong member heard, left out, dozing or woken.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SeatsHandedOnAndGapsClosedKeepTheOrderOfJoiningAndEachMembersState(int seed)
    {
        const int Lists = 3;
        var random = new Random(seed);
        var members = Enumerable.Range(0, 40).Select(name => new Member(name)).ToArray();
        var lists = Enumerable.Range(0, Lists).Select(_ => new ComponentList<Member>()).ToArray();
        var joined = Enumerable.Range(0, Lists).Select(_ => new List<Member>()).ToArray();
        var dozing = Enumerable.Range(0, Lists).Select(_ => new HashSet<Member>()).ToArray();
        string Expected(int list) =>
            string.Join(
                ' ',
                joined[list].Where(member => !dozing[list].Contains(member)).Select(member => member.Name)
            );

        for (int step = 0; step < 6000; step++)
        {
            var member = members[random.Next(members.Length)];
            int at = random.Next(Lists);
            var (list, those, asleep) = (lists[at], joined[at], dozing[at]);
            switch (random.Next(5))
            {
                case 0:
                case 1:
                    // Adding a member that is already in the list must leave it at its old place,
                    // so the model ignores it.
                    list.Add(member);
                    if (!those.Contains(member))
                        those.Add(member);
                    break;
                case 2:
                    list.Remove(member);
                    those.Remove(member);
                    // Leaving ends a doze: a member that joins again is awake.
                    asleep.Remove(member);
                    break;
                case 3:
                    bool sleeps = random.Next(2) == 0;
                    list.SetDozing(member, sleeps);
                    // Dozing set on a member that is not in the list must not be remembered for a
                    // later join.
                    if (sleeps && those.Contains(member))
                        asleep.Add(member);
                    else
                        asleep.Remove(member);
                    break;
                default:
                    Assert.Equal(Expected(at), Walk(list));
                    break;
            }
            // The lists share the member's seat, so a change made through one is checked against
            // the others too.
            for (int other = 0; other < Lists; other++)
            {
                Assert.Equal(joined[other].Count, lists[other].Count);
                Assert.Equal(joined[other].Contains(member), lists[other].Contains(member));
            }
        }
    }

    [Fact]
    public void AWalkSkipsWhoLeavesAndLeavesWhoJoinsOrComesBackForTheNext()
    {
        var members = Enumerable.Range(0, 8).Select(name => new Member(name)).ToArray();
        ComponentList<Member> list = new();
        foreach (var member in members)
            list.Add(member);

        // 2 leaves and comes straight back, so it takes a seat anew and goes to the back; 5 leaves for good.
        string heard = Walk(
            list,
            member =>
            {
                if (member.Name != 1)
                    return;
                list.Remove(members[2]);
                list.Add(members[2]);
                list.Remove(members[5]);
                list.Add(new Member(9));
            }
        );
        // The walk passes over 2 although it is back in the list before its old turn came, and
        // does not run on to 9.
        Assert.Equal("0 1 3 4 6 7", heard);
        Assert.Equal("0 1 3 4 6 7 2 9", Walk(list));
    }

    [Fact]
    public void OnceGrownLeavingJoiningDozingAndWalkingAllocateNothing()
    {
        var members = Enumerable.Range(0, 16).Select(name => new Member(name)).ToArray();
        ComponentList<Member> list = new();
        void Churn()
        {
            foreach (var member in members)
            {
                list.Remove(member);
                list.Add(member);
                list.SetDozing(member, member.Name % 2 == 0);
                foreach (var _ in list) { }
            }
        }
        // Ten rounds let the list reach its full size first, so the hundred measured ones need no
        // new storage. The very first Remove finds no member and must do no harm.
        for (int round = 0; round < 10; round++)
            Churn();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 100; round++)
            Churn();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AMemberThatLeftEveryListGivesUpItsSeatAndIsNotTakenForItsSuccessor()
    {
        var (a, b, c) = (new Member(0), new Member(1), new Member(2));
        ComponentList<Member> first = new();
        ComponentList<Member> second = new();
        first.Add(a);
        second.Add(a);
        first.Add(b);
        first.Remove(a);
        Assert.NotEqual(0, a.RollSeat);
        Assert.Equal("0", Walk(second));

        // a's seat goes to c, who joins the first list, where a stood and b still stands.
        int seatOfA = a.RollSeat;
        second.Remove(a);
        Assert.Equal(0, a.RollSeat);
        first.Add(c);
        Assert.Equal(RollSeats.SeatOf(seatOfA), RollSeats.SeatOf(c.RollSeat));
        // c now has the seat that a had in the second list, yet must not count as a member there,
        // and dozing or removing it there must change nothing.
        Assert.False(second.Contains(c));
        second.SetDozing(c, true);
        second.Remove(c);
        Assert.Equal("1 2", Walk(first));
        second.Add(a);
        second.Add(c);
        Assert.Equal("0 2", Walk(second));
    }
}
