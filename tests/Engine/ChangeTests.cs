/*
 * Checks that ChangedSince on a node answers for what lies beneath it and not for its siblings.
 * The constructor builds one shown tree: a watched part, a sibling beside it and a spare node
 * outside both. The theory settles the tree with a tick, takes a moment, makes the named change
 * and asks the part. xUnit builds a new instance for each case, so no change carries over.
 */
namespace Thurible.Tests.Engine;

/// <summary>A part of a tree that is asked whether what decides where it draws has changed, beside one that stands still.</summary>
public sealed class ChangeTests : EngineTest
{
    readonly Label text = new() { Text = "12" };
    readonly Sprite picture = new();
    readonly Grid row = new(new(10, 10));
    readonly Node part, leaf, other, moved = new("moved");

    public ChangeTests()
    {
        leaf = text.OnNode("leaf").With(picture.OnNode("picture"));
        part = row.OnNode("part").With(leaf, new Node("second"));
        other = new Node("other");
        // The spare node starts outside the part, so that "child added" brings in something
        // already shown elsewhere.
        Show(new Node("whole", part, other), moved);
    }

    [Theory]
    [InlineData("moved", true)]
    [InlineData("turned", true)]
    [InlineData("scaled", true)]
    [InlineData("faded", true)]
    [InlineData("switched off", true)]
    [InlineData("widget resized", true)]
    [InlineData("widget pivoted", true)]
    [InlineData("text changed", true)]
    [InlineData("font grown", true)]
    [InlineData("picture changed", true)]
    [InlineData("component disabled", true)]
    [InlineData("component added", true)]
    [InlineData("child added", true)]
    [InlineData("child taken away", true)]
    [InlineData("child destroyed", true)]
    [InlineData("arrangement spaced", true)]
    [InlineData("same values set again", false)]
    [InlineData("sibling moved", false)]
    public void A_change_under_a_part_is_told_and_one_beside_it_is_not(string change, bool told)
    {
        // Writes back the values already held. The part must then answer false, so a write alone,
        // without a difference, may not count as a change.
        void SetAgain()
        {
            (leaf.X, leaf.Alpha, text.Size, text.FontSize) = (leaf.X, leaf.Alpha, text.Size, text.FontSize);
            text.Show("12");
            text.Enabled = true;
        }

        // Whatever the first tick itself changes must come before the moment, or a case that
        // expects false could answer true.
        Step();
        var moment = Node.Moment();
        Action act = change switch
        {
            "moved" => () => leaf.X += 1,
            "turned" => () => leaf.Rotation = 30,
            "scaled" => () => leaf.ScaleY = 2,
            "faded" => () => leaf.Alpha = 0.5f,
            "switched off" => () => leaf.Active = false,
            "widget resized" => () => text.Size = new(40, 0),
            "widget pivoted" => () => text.Pivot = Pivots.Left,
            "text changed" => () => text.Show("123"),
            "font grown" => () => text.FontSize = 40,
            "picture changed" => () => picture.Picture = Art.Get("battle_crit"),
            "component disabled" => () => text.Enabled = false,
            "component added" => () => leaf.Add(new Sprite()),
            "child added" => () => moved.SetParent(leaf),
            "child taken away" => () => leaf.Children[0].SetParent(other),
            "child destroyed" => () => leaf.Children[0].DestroyNow(),
            "arrangement spaced" => () => row.Cell = new(20, 10),
            "same values set again" => SetAgain,
            "sibling moved" => () => other.X += 1,
            _ => throw new ArgumentException(change),
        };
        act();
        Assert.Equal(told, part.ChangedSince(moment));
        // Asked again from a moment taken after it, the change is past.
        var after = Node.Moment();
        Assert.False(part.ChangedSince(after));
        // The second node of the assertion is "whole", two levels above the leaf, so a change must
        // be told beyond the nearest ancestor.
        leaf.Y += 1;
        Assert.True(part.ChangedSince(after) && part.Parent!.ChangedSince(after));
    }
}
