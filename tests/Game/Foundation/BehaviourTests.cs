/*
 * Exercises small components through a running game: animation event listeners, self-hiding nodes,
 * the safe-area mover and the version label. A test builds a node, places or shows it, lets game
 * time pass where the component needs it, and reads the result from the node.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class BehaviourTests
{
    [Fact]
    public void A_catcher_hands_each_animation_event_unchanged_to_its_listeners_in_order()
    {
        using var game = TestGame.Empty();
        var heard = new List<string>();
        var body = new Node("body").Add(new Animator(new Clip("swing", 1).Event(0.5f, " end ")));
        var catcher = body.Node.Add(new AnimEventCatcher());
        Action<string> first = text => heard.Add("A" + text), second = text => heard.Add("B" + text);
        catcher.AddListener(first);
        catcher.AddListener(second);
        // Removing takes off one of two equal entries, the later one: A, B, A becomes A, B. If the
        // second add were ignored, the removal would leave B alone.
        catcher.AddListener(first);
        catcher.RemoveListener(first);
        game.Place(body.Node).Seconds(1);
        Assert.Equal(["A end ", "B end "], heard);
    }

    [Fact]
    public void A_node_that_hides_itself_does_so_each_time_it_is_shown()
    {
        using var game = TestGame.Empty();
        var (hides, stays) = (new Node("hides").Add(new SelfActiveFalse()).Node, new Node("stays").Add(new SelfActiveFalse(0)).Node);
        // The default delay lies between 3.9 and 4.1 seconds and starts afresh when the node is
        // shown again. A delay of 0 leaves the node visible.
        game.Place(hides).Place(stays).Seconds(3.9f);
        Assert.True(hides.Active);
        game.Seconds(0.2f);
        Assert.False(hides.Active);
        hides.Active = true;
        game.Seconds(3.9f);
        Assert.True(hides.Active);
        game.Seconds(0.2f);
        Assert.Equal((false, true), (hides.Active, stays.Active));
    }

    [Theory]
    [InlineData(E_AnchorDir.NONE, 0, 100)]
    [InlineData(E_AnchorDir.LEFT, 0, 100)]
    [InlineData(E_AnchorDir.RIGHT, 0, 100)]
    [InlineData(E_AnchorDir.NONE, 30, 100)]
    [InlineData(E_AnchorDir.LEFT, 30, 130)]
    [InlineData(E_AnchorDir.RIGHT, 30, 70)]
    public void An_element_on_a_screen_edge_moves_clear_of_what_covers_that_edge(E_AnchorDir anchor, float inset, float x)
    {
        using var game = TestGame.Empty();
        // The inset narrows both sides, so with 30 a left element moves from 100 to 130 and a
        // right one to 70, while NONE stays put.
        if (inset != 0) game.Device.SafeArea = new(new(inset, 0), new(1920 - inset, 1080));
        var element = new Node("element").At(100, 40).Add(new SafeAreaMover(anchor)).Node;
        game.Show(element);
        Assert.Equal(new Vector2(x, 40), element.Position);
    }

    [Fact]
    public void The_options_show_the_version()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        Assert.Equal($"ver {GameApp.Version}", game.Tap("bt_Option").Seconds(0.5f).TextOf("ui_Option/versionLabel"));
    }
}
