/*
 * Checks the extension methods for nodes, vectors and lists. Pure functions are called while the
 * theory data is built, as pairs of result and expected value that one short theory compares.
 * Methods that work on nodes get a small tree in an empty game, and the order of calls matters
 * there because later steps build on the pose or children that earlier ones left.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class GameExtensionTests
{
    static readonly Vector2 Unit = Vector2.UnitX;

    [Fact]
    public void Pose_setters_change_one_part_and_read_back_in_world_or_local_terms()
    {
        using var game = TestGame.Empty();
        // The parent stands away from the origin so that world and local values differ and a
        // mix-up of the two shows.
        var parent = new Node("parent").At(10, 20);
        parent.Z = 1;
        var node = new Node("node");
        parent.With(node);
        game.Place(parent);

        // SetX and SetZ take world values: 13 less the parent's 10 gives a local 3, and 4 less 1
        // gives 3. AddY shifts by 25 from a local 0.
        node.SetX(13);
        node.AddY(25);
        node.SetZ(4);
        Assert.Equal(new Vector3(3, 25, 3), node.LocalXYZ());
        node.AddLocalX(1);
        node.SetLocalY(-1);
        node.AddLocalZ(2);
        node.AddZ(1);
        // Local Z went from 3 by 2 and 1 to 6, and with the parent's 1 the world Z is 7.
        Assert.Equal((new Vector3(14, 19, 7), new Vector3(4, -1, 0), new Vector2(4, -1)), (node.GlobalXYZ(), node.LocalXY0(), node.LocalXY()));

        node.SetScaleXYZ(-1, 5, 7);
        node.SetScaleX(2);
        node.AddScaleX(0.5f);
        node.SetScaleY(3);
        node.Rotation = -90;
        // The rotation keeps the -90 it was given, while LocalDegreeZ reports the same angle as
        // 270.
        Assert.Equal((2.5f, 3f, 7f, 270f), (node.ScaleX, node.ScaleY, node.ScaleZ, node.LocalDegreeZ()));
        node.SetScaleZ(4);
        var twin = new Node("twin").SetTRS(node);
        // The twin takes over the local pose: its X is 4, not the node's world X of 14.
        Assert.Equal((4f, -1f, 6f, 2.5f, 4f, -90f), (twin.LocalX(), twin.LocalY(), twin.LocalZ(), twin.ScaleX, twin.ScaleZ, twin.Rotation));
        // Tuple parts are evaluated from left to right, so Reset has run before the other values
        // are read.
        Assert.Equal((0f, 0f, 1f, 1f, 0f), (node.Reset().X, node.Z, node.ScaleX, node.ScaleZ, node.Rotation));
    }

    /// <summary>
    /// Functions that return a single number are paired up as the X and Y of one vector, so that
    /// they fit the same table.
    /// </summary>
    public static TheoryData<Vector2, Vector2> Turns => new()
    {
        { Unit.Rotate(90), Vector2.UnitY },
        { GameExtension.FromDegreeBasisRight(180), -Unit },
        { GameExtension.FromDegreeBasisUp(90), -Unit },
        { new Vector3(1, 2, 3).GetXY(), new(1, 2) },
        { new Vector2(1, 2).InvertX(), new(-1, 2) },
        { new Vector2(1, 2).InvertY(), new(1, -2) },
        { new Vector2(6, 8).DivEach(new(2, 4)), new(3, 2) },
        { new Vector2(6, 8).MulEach(new(2, 0.5f)), new(12, 4) },
        { new(new Vector2(0, -1).ToDegree(), new Vector2(-1, 0).ToRad()), new(-90, MathF.PI) },
        { new(Unit.angleDegree(new(0, 2)), new Vector2(1, 1).angleRadian(new(-1, -1))), new(90, MathF.PI) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Vectors_turn_anticlockwise_in_degrees(Vector2 result, Vector2 expected)
    {
        // Sine and cosine of a float angle rarely hit 0 or 1 exactly, hence the tolerance.
        Assert.Equal(expected.X, result.X, 1e-4f);
        Assert.Equal(expected.Y, result.Y, 1e-4f);
    }

    [Fact]
    public void Three_part_vectors_keep_the_parts_they_do_not_touch()
    {
        var p = new Vector3(1, 2, 3);
        // SetXYZ reads the first three numbers and ignores the 10. The XY operations leave Z at 3.
        Assert.Equal(
            [new(1, 2, 0), new(7, 8, 9), new(5, 6, 3), new(6, 8, 3), new(-4, -4, 3), new(2, 6, 12), new(2, 4, 6), new(5, 6, 7), new(5, 6, 0)],
            new[]
            {
                p.GetXY0(), p.SetXYZ([7, 8, 9, 10]), p.SetXY(new(5, 6)), p.AddXY(new(5, 6)), p.SubXY(new(5, 6)), p.MulEach(new Vector3(2, 3, 4)),
                p.MulEach(2), new Vector2(5, 6).ToXYN(7), new Vector2(5, 6).ToXY0(),
            });
    }

    [Fact]
    public void Children_are_found_by_name_shown_or_not_and_cleared_now_or_at_the_end_of_the_tick()
    {
        using var game = TestGame.Empty();
        var hidden = new Node("target").Hidden();
        var root = new Node("root",
            new Node("a", new Node("deep", new Node("target"))),
            hidden,
            new Node("b", new Node("shown").Add(new Image()).Node));
        game.Place(root);

        Assert.Equal("a", root.GetChild1Depth()?.Name);
        Assert.Same(hidden, root.GetChild1Depth("target"));
        // Two nodes bear the name target. This search goes level by level, so it finds the hidden
        // child of the root before the one below deep.
        Assert.Same(hidden, root.FindDeepChild("target"));
        // GetChild follows a branch to its end first and so finds the target under a and deep. It
        // also tests the node it starts from, as the next line shows.
        Assert.Same(root.GetChildren1Depth()[0].GetChildren1Depth()[0].GetChild1Depth(), root.GetChild("target"));
        Assert.Same(root, root.GetChild("root"));
        Assert.NotNull(root.GetChildComponent<Image>("shown"));
        Assert.Null(root.GetChildComponent<Image>("deep"));
        Assert.Null(new Node("bare").GetChild1Depth());

        root.GetChildren1Depth()[2].DestroyChildren1Depth();
        Assert.Empty(root.GetChildren1Depth()[2].Children);
        root.DeleteChildren();
        // DeleteChildren takes effect at the end of the tick, so the three children are still
        // there until the step. DestroyChildren1Depth above empties its node at once.
        Assert.Equal(3, root.Children.Count);
        game.Step();
        Assert.Empty(root.Children);
    }

    /// <summary>
    /// SubtractRange takes away one occurrence per value and ignores missing ones: 1, 2, 2, 3 less
    /// 2 and 4 leaves 1, 2, 3. Backward counts from the end, with 0 as the last element, so 3 * 10
    /// + 1 is 31. JoinString stops at the end of the list, and a null separator puts nothing
    /// between the elements.
    /// </summary>
    public static TheoryData<object, object> Lists => new()
    {
        { new List<int> { 1, 2 }.AddRangeUnique([2, 3, 3]), new List<int> { 1, 2, 3 } },
        { new List<int> { 1, 2, 2, 3 }.SubtractRange([2, 4]), new List<int> { 1, 2, 3 } },
        { new[] { 3, 1, 3, 2, 1 }.GetUnique(), new List<int> { 3, 1, 2 } },
        { new[] { 1, 2, 3 }.ToReverseArray(), new[] { 3, 2, 1 } },
        { new[] { 1, 2, 3 }.Backward(0) * 10 + new[] { 1, 2, 3 }.Backward(2), 31 },
        { (new[] { 1, 2 }.IsAllUnique(), new[] { 1, 1 }.IsAllUnique()), (true, false) },
        { new[] { 1, 2, 3 }.JoinString(1, 5, ", "), "2, 3" },
        { new[] { 1, 2, 3 }.JoinString(0, 2, null) + "|" + new[] { 1 }.JoinString(1, 1, ","), "12|" },
        { new[] { "a" }.ToObjectArray(), new object[] { "a" } },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Lists_work_as_sets_and_keep_the_order_of_first_coming(object result, object expected) => Assert.Equal(expected, result);

    [Fact]
    public void A_clone_is_a_new_list_with_the_same_elements()
    {
        var list = new List<string> { "a", "b" };
        var copy = list.Clone();
        copy.Add("c");
        Assert.Equal(["a", "b"], list);
    }

    [Fact]
    public void Anchors_below_a_node_follow_their_target_at_once()
    {
        using var game = TestGame.Empty();
        var target = new Image { Size = new(100, 50) }.OnNode("target");
        var follower = new Node("follower");
        follower.Add(new Anchor(target, Pivots.TopRight));
        var canvas = new Node("holder", target.Node, new Node("group", follower));
        game.Show(canvas);
        target.Size = new(300, 50);
        // No tick passes after the resize, so the refresh itself must move the follower, which
        // sits a level below the group. Half of the new width of 300 gives 150.
        canvas.ForceAnchorRefresh();
        Assert.Equal(150, follower.WorldX - target.Node.WorldX, 1e-3f);
    }
}
