namespace Overreach.Engine.Tests.Scenes;

public sealed class ComponentListTests
{
    sealed class Member(int name) : IRollMember
    {
        IRollMember.Seats _seats;

        public int Name { get; } = name;

        public ref int SeatIn(int lane) => ref _seats[lane];

        public override string ToString() => $"{Name}";
    }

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
    /// Random joins, leaves, dozes and walks against a plain list of who joined when. Seats are handed on by those who
    /// leave and the gaps close again and again, so a place that went astray would show as a wrong member heard, left
    /// out, dozing or woken.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SeatsHandedOnAndGapsClosedKeepTheOrderOfJoiningAndEachMembersState(int seed)
    {
        var random = new Random(seed);
        var members = Enumerable.Range(0, 40).Select(name => new Member(name)).ToArray();
        ComponentList<Member> list = new();
        List<Member> joined = [];
        HashSet<Member> dozing = [];
        string Expected(IEnumerable<Member> those) =>
            string.Join(' ', those.Where(member => !dozing.Contains(member)).Select(member => member.Name));

        for (int step = 0; step < 3000; step++)
        {
            var member = members[random.Next(members.Length)];
            switch (random.Next(5))
            {
                case 0:
                case 1:
                    list.Add(member);
                    if (!joined.Contains(member))
                        joined.Add(member);
                    break;
                case 2:
                    list.Remove(member);
                    joined.Remove(member);
                    dozing.Remove(member);
                    break;
                case 3:
                    bool asleep = random.Next(2) == 0;
                    list.SetDozing(member, asleep);
                    if (asleep && joined.Contains(member))
                        dozing.Add(member);
                    else
                        dozing.Remove(member);
                    break;
                default:
                    Assert.Equal(Expected(joined), Walk(list));
                    break;
            }
            Assert.Equal(joined.Count, list.Count);
            Assert.Equal(joined.Contains(member), list.Contains(member));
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
        for (int round = 0; round < 10; round++)
            Churn();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 100; round++)
            Churn();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ListsInTwoLanesShareMembersAndListsInOneLaneCannot()
    {
        var (a, b) = (new Member(0), new Member(1));
        ComponentList<Member> first = new(lane: 0);
        ComponentList<Member> second = new(lane: 1);
        ComponentList<Member> sameLane = new(lane: 0);
        foreach (var member in (Member[])[a, b])
        {
            first.Add(member);
            second.Add(member);
        }
        first.Remove(a);
        second.SetDozing(b, true);
        Assert.Equal("1", Walk(first));
        Assert.Equal("0", Walk(second));

        // b's seat in the first list names a seat here too, held by someone else: that is not b.
        sameLane.Add(new Member(2));
        sameLane.Add(new Member(3));
        Assert.False(sameLane.Contains(b));
        sameLane.Remove(b);
        sameLane.SetDozing(b, true);
        Assert.Equal("2 3", Walk(sameLane));
        Assert.Equal("1", Walk(first));
        Assert.Throws<InvalidOperationException>(() => sameLane.Add(b));

        sameLane.Add(a);
        Assert.Equal("2 3 0", Walk(sameLane));
    }
}
