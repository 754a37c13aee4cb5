namespace Overreach.Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(false, 0.25f, -0.5f, 0)]
    [InlineData(false, 0, 0, 12.5f)]
    [InlineData(true, 0.25f, -0.5f, 0)]
    [InlineData(true, 0, 0, -7)]
    [InlineData(true, 0.3f, 0.1f, 33.3f)]
    public void AMoveInTheWorldLandsExactlyWhereTwoWritesWouldAndIsAnnouncedOnce(
        bool mirroredParent,
        float x,
        float y,
        float turn
    )
    {
        var (written, moved) = (Child(mirroredParent), Child(mirroredParent));
        var shift = new Vector2(x, y);
        int announced = 0;
        moved.SceneObject.Changed += () => announced++;
        _ = moved.Position;

        written.Position += shift;
        written.Rotation += turn;
        moved.MoveBy(shift, turn);

        Assert.Equal(written.LocalPosition, moved.LocalPosition);
        Assert.Equal(written.LocalRotation, moved.LocalRotation);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void StandingStillIsNeitherWrittenNorAnnounced()
    {
        var still = Child(mirroredParent: true);
        int announced = 0;
        still.SceneObject.Changed += () => announced++;

        still.MoveBy(Vector2.Zero, 0);
        still.Parent!.Position += Vector2.One;

        // Nobody has read the child's pose since it was last written, so the parent's move need not be told either.
        Assert.Equal(0, announced);
    }

    [Fact]
    public void TheWayBackFromTheWorldFollowsAParentThatMovesOrFlattens()
    {
        var parent = new SceneObject("P").Transform;
        (parent.Position, parent.Rotation) = (new(3, 1), 90);
        Assert.Equal(new Vector2(1, -2), parent.InverseTransformPoint(new(5, 2)), Near);

        parent.Position = new(5, 2);
        Assert.Equal(Vector2.Zero, parent.InverseTransformPoint(new(5, 2)), Near);

        parent.LocalScale = new(0, 1);
        Assert.Equal(Vector2.Zero, parent.InverseTransformPoint(new(7, 7)));
        parent.LocalScale = new(2, 1);
        Assert.Equal(new Vector2(1, 0), parent.InverseTransformPoint(new(5, 4)), Near);
    }

    static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1e-5f,
        _ => 0
    );

    static Transform Child(bool mirroredParent)
    {
        var parent = new SceneObject("P").Transform;
        (parent.Position, parent.Rotation) = (new(3, 1), 30);
        if (mirroredParent)
            parent.LocalScale = new(-2, 1.5f);
        var child = new SceneObject("C", parent).Transform;
        (child.Position, child.Rotation) = (new(5, 5), 75);
        return child;
    }
}
