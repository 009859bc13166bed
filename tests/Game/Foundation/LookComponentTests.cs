/*
 * Checks components that change how nodes look, and the manager that serves animation clips by
 * library name. A test places a node with the component in the empty game, changes the component,
 * and reads the sprite, image or line, after a step where the change is applied by the tick.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class LookComponentTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_sprite_below_takes_the_tint_and_the_node_the_added_light()
    {
        var (shown, hidden) = (new Sprite(), new Sprite());
        var figure = new Node("figure", shown.OnNode("arm"), new Node("leg", hidden.OnNode("foot")).Hidden());
        var colors = figure.Add(new SpriteChildrenColor { isUpdate = false });
        game.Place(figure);
        // SetColor works at once, even with isUpdate off, and reaches sprites under hidden nodes
        // too. The added light keeps its colour but ends up with an alpha of 0.
        colors.SetColor(new(1, 0, 0, 0.5f), new(0.2f, 0.2f, 0.2f, 1));
        Assert.Equal((new Color(1, 0, 0, 0.5f), new Color(1, 0, 0, 0.5f)), (shown.Color, hidden.Color));
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0), figure.Glow);

        // Setting the field alone changes nothing until isUpdate is on and a tick has passed.
        colors.tintColor = Color.White;
        game.Step();
        Assert.Equal(new Color(1, 0, 0, 0.5f), shown.Color);
        colors.isUpdate = true;
        game.Step();
        Assert.Equal(Color.White, shown.Color);
    }

    [Fact]
    public void A_widget_takes_the_colour_that_its_wrapper_is_given()
    {
        var image = new Image().OnNode("image");
        var wrapper = image.Node.Add(new WidgetColorWrapper());
        game.Show(image.Node);
        wrapper.color = new(0.5f, 0.5f, 0.5f);
        game.Step();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), image.Color);
    }

    [Fact]
    public void A_trail_adds_a_point_past_its_step_keeps_the_newest_and_starts_again_when_shown()
    {
        var bead = new Node("bead");
        var trail = new Node("trail").Add(new Line()).Node.Add(new LocalSpaceTrail(bead) { limitTrailLength = true, maxPositions = 3 });
        game.Place(new Node("holder", bead, trail.Node));
        foreach (var x in new[] { 0.1f, 0.25f, 0.5f, 0.75f, 1, 1.25f })
        {
            bead.X = x;
            game.Step();
        }
        // With a limit of three the oldest points drop out, which leaves the last three positions
        // of the bead.
        Assert.Equal([new(0.75f, 0), new(1, 0), new(1.25f, 0)], trail.Points);

        trail.Node.Active = false;
        // The bead moves while the trail is hidden. Had the old points survived, a line would run
        // from 1.25 to 3.
        bead.X = 3;
        trail.Node.Active = true;
        game.Step();
        Assert.Equal([new(3, 0)], trail.Points);
    }

    [Fact]
    public void The_frame_libraries_are_served_by_name()
    {
        var swing = new Clip("swing", 1);
        game.World.Templates.Add($"{SpriteAnimLibManager.Folder}/lib_flame", () => new Node("lib").Add(new Animator(swing)).Node);
        game.World.Templates.Add($"{SpriteAnimLibManager.Folder}/lib_bare", () => new Node("bare"));
        game.ExpectError("SpriteAnimLibManager instance does not exist");
        // Shared logs an error and gives null as long as no manager has been placed.
        Assert.Null(SpriteAnimLibManager.Shared);

        game.Place(new Node("libraries").Add(new SpriteAnimLibManager()).Node);
        var libraries = SpriteAnimLibManager.Current!;
        Assert.Equal([swing], libraries.GetAnimLib("lib_flame"));
        // A library without an Animator has no clips to give, so it answers null just like an
        // unknown name.
        Assert.Null(libraries.GetAnimLib("lib_bare"));
        Assert.Null(libraries.GetAnimLib("lib_none"));
        Assert.Contains(libraries.GetAnimLib("anim_goblin_sword")!, clip => clip.Name == "attack");
    }
}
