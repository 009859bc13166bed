/*
 * Checks the draw list that a ScenePainter makes from the world: order, batches, colours, camera
 * and sliced pictures. The tests place sprites in the world or show widgets on a canvas, call
 * Paint, and read the vertices and batches. World sprites come first in the list and widgets last,
 * which is why tests look at its first and last entries. One test also runs a busy scene to check
 * that ticking and painting allocate nothing once warm.
 */
namespace Thurible.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    readonly ScenePainter painter = new();
    readonly Texture atlas = new("atlas", 1024, 1024, Levels: 3);

    [Fact]
    public void Sprites_are_drawn_far_to_near_under_the_widgets_and_batched_by_atlas()
    {
        Show(new Image { Solid = true, Size = new(10, 10) }.OnNode("widget"));
        var other = new Texture("other", 1024, 1024);
        for (var i = 0; i < 50; i++)
        {
            // The two textures are placed in turn but lie apart in depth: atlas at Z 0 to 49,
            // other at -1 to -50. Greater Z is drawn first, so sorting must leave one batch for
            // each.
            Place(SpriteOn(other)).Z = -i - 1;
            Place(SpriteOn(atlas)).Z = i;
        }
        // This sprite lies outside the view and must be left out, so atlas counts 50 quads and not
        // 51.
        Place(SpriteOn(atlas)).X = 100;
        Assert.Equal([(atlas, 50), (other, 50), (null, 1)],
            Paint().Batches.ToArray().Select(batch => (batch.Material.Texture, batch.QuadCount)));
    }

    [Fact]
    public void Alpha_multiplies_down_the_tree_and_a_glow_adds_a_silhouette()
    {
        Place(new Node("figure", SpriteOn(atlas).Tinted(Color.White.Faded(0.5f))) { Alpha = 0.5f, Glow = new(1, 0, 0, 0) });
        var list = Paint();
        // Node and tint alpha give 0.5 * 0.5 = 0.25. The glow's silhouette takes its red from
        // Glow, whose own alpha is 0, but fades by the same 0.25.
        Assert.Equal((Color.White.Faded(0.25f), new Color(1, 0, 0, 0.25f)), (list.Vertices[0].Color, list.Vertices[^1].Color));
        Assert.Equal((Blend.Add, true), (list.Batches[^1].Material.Blend, list.Batches[^1].Material.Silhouette));
    }

    [Fact]
    public void Zoom_and_shake_move_the_world_but_not_the_widgets()
    {
        var camera = Place(new Node("camera").At(1, 0)).Add<Camera>();
        Place(SpriteOn(atlas));
        Show(new Image { Solid = true, Size = new(10, 10) }.OnNode("widget"));
        var before = Paint().Vertices.ToArray();
        camera.Size /= 2;
        camera.Shake(new(0.3f, 1));
        Step();
        Assert.NotEqual(before[0], Paint().Vertices[0]);
        Assert.Equal(before[^1], Paint().Vertices[^1]);
        // The camera stands at (1, 0) with half its size, so a point DefaultSize / 2 above it must
        // land at Canvas.Height / 2, even with a shake under way.
        Assert.Equal(Canvas.Height / 2, camera.WorldToWidget(new(1, Camera.DefaultSize / 2)).Y, 0.01f);
    }

    [Fact]
    public void A_steady_scene_ticks_and_draws_without_allocating()
    {
        // Lets layer 0 touch itself, so the two boxes lying on one spot give the contact step work
        // to do.
        World.Contacts.Allow(0, 0);
        Place(new Node("boxes", new Box().OnNode("a"), new Box().OnNode("b")));
        var bob = new Clip("bob", 0.2f, loops: true).Y("sprite", (0, 0), (0.2f, 1)).Event(0.1f, "step");
        var figure = Place(new Animator(bob).OnNode("figure").With(SpriteOn(atlas), SpriteOn(atlas)));
        Place(new ParticleEmitter(new("kit_spark") { Rate = 60, Speed = 1 }).OnNode("sparks"));
        var counter = new Label { Outline = 0.1f }.OnNode("counter");
        var column = new Strip(Axis.Vertical, 10).OnNode("column").With(counter, new Label { Text = "Idle words" }.OnNode("words"));
        Show(new ScrollView(Axis.Vertical, column) { Size = new(400, 400) }.OnNode("list").With(column),
            new Image("kit_panel").OnNode("panel"));
        Tween.Alpha(column, 0.5f, 1, 0.1f).WhenShown(Repeat.PingPong);
        World.Input.PointerMove(InputState.Mouse, Vector2.Zero);
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                // The text runs through 1000 to 1009, so it changes at each tick, and the whole
                // range has been shown within the first second.
                counter.ShowNumber(1000 + Time.Tick % 10);
                yield return Wait.NextTick;
            }
        }
        figure.Require<Animator>().Run(Count());

        long BytesOfASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Time.TicksPerSecond; i++)
            {
                Step();
                Paint();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Runs a second unmeasured, so that what is allocated only on first use does not count
        // against the next one.
        BytesOfASecond();
        Assert.Equal(0, BytesOfASecond());
    }

    [Fact]
    public void A_sliced_picture_that_keeps_its_ends_looks_on_a_squeezed_node_as_it_does_at_that_width()
    {
        // The borders take 20 at either end of a width of 100. Drawn 50 wide, the middle shrinks
        // to 10 and the ends stay whole.
        var slice = new SpriteImage("slice", atlas, new(Vector2.Zero, new(0.1f)), Rect.Around(default, new(100, 40)), new Border(20, 20, 20, 20));
        var wide = Show(new Image { Picture = slice, Size = new(50, 40) }.OnNode("wide"));
        var (seen, level) = (Paint().Vertices.ToArray(), Paint().Batches[0].Material.Level);
        // The first widget has to go, or its vertices would stand in the second list too.
        wide.DestroyNow();

        var narrow = new Image { Picture = slice, Size = new(200, 40), KeepsEnds = true }.OnNode("squeezed");
        // 200 * 0.25 is the same 50 on screen. Without KeepsEnds the scale would squeeze the ends
        // as well, from 20 to 5.
        narrow.Node.ScaleX = 0.25f;
        Show(narrow);
        var squeezed = Paint();
        Assert.Equal(level, squeezed.Batches[0].Material.Level);
        Assert.Equal(seen.Length, squeezed.Vertices.Length);
        foreach (var (want, got) in seen.Zip(squeezed.Vertices.ToArray()))
        {
            Assert.Equal(want.Position.X, got.Position.X, 0.01f);
            Assert.Equal((want.Position.Y, want.Uv), (got.Position.Y, got.Uv));
        }
    }

    /// <summary>
    /// A new picture is made at each call, so sprites can share a batch only by their texture.
    /// </summary>
    static Sprite SpriteOn(Texture page) =>
        new Sprite { Picture = new("sprite", page, new(Vector2.Zero, new(0.1f)), Rect.Around(default, new(100))) }.OnNode("sprite");

    DrawList Paint() => painter.Paint(World, Canvas.Size);
}
