/*
 * Checks the world and local poses of transforms, and when a change of pose is announced. A
 * parent's move is announced to a child whose pose has been read, so several tests differ in what
 * is read and when. Where two ways to the same pose are compared, Child or Placed builds two equal
 * families and the results must match exactly; Near allows a small error elsewhere.
 */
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
        // Read beforehand, as += does for the other child, so that both moves begin from a pose
        // that has been read.
        _ = moved.Position;

        written.Position += shift;
        written.Rotation += turn;
        moved.MoveBy(shift, turn);

        // Compared without tolerance: the single move must round just as the two writes do.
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
        // The offset (2, 1) turned back by 90 degrees gives (1, -2).
        Assert.Equal(new Vector2(1, -2), parent.InverseTransformPoint(new(5, 2)), Near);

        parent.Position = new(5, 2);
        // The parent now stands on the point; an inverse kept from the call above would still give
        // (1, -2).
        Assert.Equal(Vector2.Zero, parent.InverseTransformPoint(new(5, 2)), Near);

        parent.LocalScale = new(0, 1);
        // With no width there is no inverse, and the answer is zero rather than infinity or NaN.
        Assert.Equal(Vector2.Zero, parent.InverseTransformPoint(new(7, 7)));
        parent.LocalScale = new(2, 1);
        // The offset (0, 2) turned back is (2, 0), and the x scale of 2 halves it to (1, 0), so
        // the flattening has left nothing behind.
        Assert.Equal(new Vector2(1, 0), parent.InverseTransformPoint(new(5, 4)), Near);
    }

    /// <summary>
    /// A parent's move marks only the children that were read since the last one; each way of coming under it must be
    /// counted, or a child that was read is left where it was.
    /// </summary>
    [Theory]
    [InlineData("read among unread")]
    [InlineData("read before it came")]
    [InlineData("read after it came")]
    [InlineData("read below a child")]
    [InlineData("read again after a move")]
    [InlineData("read and put first")]
    [InlineData("read after the first left")]
    public void AParentsMoveReachesEveryChildThatWasReadHoweverItCameThere(string how)
    {
        var parent = new SceneObject("P").Transform;
        var other = new SceneObject("Q") { Transform = { Position = new(-4, 4) } }.Transform;
        var first = new SceneObject("Unread", parent).Transform;
        var read = new SceneObject("R", how == "read before it came" ? other : parent).Transform;
        read.LocalPosition = new(1, 2);
        _ = new SceneObject("Unread too", parent).Transform;
        var watched = read;
        switch (how)
        {
            case "read before it came":
                _ = read.Position;
                // Arrives already read, so the parent must take note of it on arrival and not wait
                // for a read.
                read.SetParent(parent, keepWorldPose: false);
                break;
            case "read after it came":
                read.SetParent(other, keepWorldPose: false);
                read.SetParent(parent, keepWorldPose: false);
                break;
            case "read below a child":
                watched = new SceneObject("Below", read) { Transform = { LocalPosition = Vector2.One } }.Transform;
                break;
            case "read again after a move":
                _ = read.Position;
                // This move uses up the read above; the one after the switch must count anew.
                parent.Position += Vector2.UnitX;
                break;
            case "read and put first":
                read.SiblingIndex = 0;
                break;
            case "read after the first left":
                first.SetParent(other);
                break;
        }
        // This read makes the watched child count as read in whichever case was chosen; "read
        // among unread" has no case of its own and rests on it alone.
        var before = watched.Position;

        parent.Position += new Vector2(10, 0);

        Assert.Equal(before + new Vector2(10, 0), watched.Position, Near);
    }

    /// <summary>
    /// A trail asks where its object is every frame while the object's parent moves every step. Read in passing, the
    /// answer must be the kept one to the bit, and the child must stay out of the parent's next move.
    /// </summary>
    [Theory]
    [InlineData("never read", false)]
    [InlineData("never read", true)]
    [InlineData("kept already", true)]
    [InlineData("below a child never read", true)]
    public void APositionReadInPassingIsTheKeptOneAndLeavesTheChildUnmarked(string how, bool mirroredParent)
    {
        var (passing, kept) = (Child(mirroredParent), Child(mirroredParent));
        if (how == "below a child never read")
        {
            passing = new SceneObject("Below", passing) { Transform = { LocalPosition = new(0.5f, -1) } }.Transform;
            kept = new SceneObject("Below", kept) { Transform = { LocalPosition = new(0.5f, -1) } }.Transform;
        }
        // Moves both families alike, so a pose kept while they were built is out of date.
        foreach (var moved in new[] { passing, kept })
        {
            moved.Root.Position += new Vector2(0.3f, -0.7f);
            moved.Root.Rotation += 20;
        }
        if (how == "kept already")
            _ = passing.Position;
        int announced = 0;
        passing.SceneObject.Changed += () => announced++;

        Assert.Equal(kept.Position, passing.PassingPosition);
        passing.Root.Position += Vector2.One;
        // A read through Position makes the child hear of the parent's next move; PassingPosition
        // must not, so without the earlier read the count stays 0.
        Assert.Equal(how == "kept already" ? 1 : 0, announced);
    }

    // Wherever the child sits and however its parent is turned, scaled or mirrored, rounding included.
    [Fact]
    public void APositionReadInPassingIsTheKeptOneToTheBitWhereverTheChildSits()
    {
        var mismatches = new List<(int Turn, int Place)>();
        for (int turn = 0; turn < 12; turn++)
        {
            for (int place = 0; place < 12; place++)
            {
                // A fresh pair for each place, since a read could leave a kept answer behind for
                // the next.
                var (passing, kept) = (Placed(turn, place), Placed(turn, place));
                if (passing.PassingPosition != kept.Position)
                    mismatches.Add((turn, place));
            }
        }
        Assert.Empty(mismatches);

        static Transform Placed(int turn, int place)
        {
            var parent = new SceneObject("P").Transform;
            (parent.LocalPosition, parent.LocalRotation) = (new(3.1f, -1.7f), 17.3f * turn);
            parent.LocalScale = new(turn % 3 == 0 ? -1.3f : 1.3f, 0.7f);
            var child = new SceneObject("C", parent).Transform;
            (child.LocalPosition, child.LocalRotation) = (new(0.37f * place - 2, 1.9f - 0.23f * place), 11f * place);
            return child;
        }
    }

    /// <summary>
    /// The hash is the same for all vectors, because two that are near enough to be equal must not
    /// get different hashes.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1e-5f,
        _ => 0
    );

    /// <summary>
    /// The parent's scale is set before the child's world pose, so the child is given the same
    /// world place and turn with either parent, and its local values make up the difference.
    /// </summary>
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
