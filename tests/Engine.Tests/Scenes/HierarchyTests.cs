namespace Overreach.Engine.Tests.Scenes;

public sealed class HierarchyTests : EngineTest
{
    // Children come and go between two holders in every order, and are moved among their siblings, as pooled copies
    // and shots are; each holder's order must stay what a plain list would give.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ChildrenKeepTheirOrderHoweverTheyComeAndGo(int seed)
    {
        var random = new Random(seed);
        Transform[] holders = [new SceneObject("A").Transform, new SceneObject("B").Transform];
        List<Transform>[] expected =
        [
            [],
            [],
        ];
        var items = Enumerable.Range(0, 40).Select(i => new SceneObject($"{i}").Transform).ToArray();

        for (int move = 0; move < 2_000; move++)
        {
            var item = items[random.Next(items.Length)];
            int to = random.Next(2);
            if (item.Parent is { } parent && random.Next(4) == 0)
            {
                int from = Array.IndexOf(holders, parent);
                int index = random.Next(-1, expected[from].Count + 1);
                expected[from].Remove(item);
                expected[from].Insert(Math.Clamp(index, 0, expected[from].Count), item);
                item.SiblingIndex = index;
            }
            else if (item.Parent != holders[to])
            {
                Array.ForEach(expected, list => list.Remove(item));
                expected[to].Add(item);
                item.SetParent(holders[to]);
            }
            Assert.Equal(expected[to], holders[to].Children.ToArray());
            Assert.Equal(expected[to].IndexOf(item), item.Parent == holders[to] ? item.SiblingIndex : -1);
        }
    }
}
