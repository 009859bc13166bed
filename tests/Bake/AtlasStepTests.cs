/*
 * Bakes small SVG drawings and rigs in a temporary folder and checks what the atlas step ships,
 * redoes and complains about. A test puts its sources below content with Write, calls Bake, and
 * then looks at the result through Assets or ColourAt, which open the output folder afresh. The
 * order matters, because they see only what the latest Bake left there. Sources, output and cache
 * share one folder, which Dispose deletes.
 */
using SkiaSharp;
using Thurible.Bake;
using Thurible.Bake.Pictures;
using Thurible.Desktop.Storage;

namespace Thurible.Tests.Bake;

public sealed class AtlasStepTests : IDisposable
{
    const string Square = "<rect width='10' height='10' fill='#f00'/>";
    const string Tile = $"<svg viewBox='0 0 10 10'>{Square}</svg>";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string Output => Path.Combine(folder, "out");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("art/a/bad.svg", "<svg viewBox='0 0 9 9'>\n<g>\n</svg>", 3, "'g'")]
    [InlineData("art/a/bad.svg", "<svg viewBox='0 0 9 9'>\n<rect fill='url(#brass)'/></svg>", 2, "brass")]
    [InlineData("art/a/bad.svg", "<svg>\n\n<symbol id='s' viewBox='0 0 9 9' data-slice='1 2'/></svg>", 3, "data-slice")]
    [InlineData("art/z/bad.svg", "<svg>\n<symbol id='tile' viewBox='0 0 9 9'/></svg>", 2, "art/a/tile.svg")]
    [InlineData("rigs/a/bad.svg", "<svg>\n<g data-sprite='gone'/></svg>", 2, "gone")]
    [InlineData("rigs/a/bad.svg", "<svg>\n<g data-particles='tile sped=1'/></svg>", 2, "sped")]
    [InlineData("rigs/a/bad.svg", "<svg><g id='arm'/>\n<metadata>\nclip a 1\narn.r 0:1</metadata></svg>", 4, "arn")]
    [InlineData("rigs/a/bad.svg", "<svg><g id='arm'/><metadata>clip a 1\nevent 2 end</metadata></svg>", 2, "after")]
    public void A_bad_source_is_named_with_its_line(string path, string text, int line, string hint)
    {
        Write("art/a/tile.svg", Tile);
        var file = Write(path, text);

        // AllIn gathers the source errors out of whatever exception the bake threw, and Single
        // demands that one mistake is reported once, without follow-up errors.
        var error = Assert.Single(SourceError.AllIn(Assert.ThrowsAny<Exception>(Bake))!);

        Assert.StartsWith($"{file}({line}): error ", error.ToString());
        Assert.Contains(hint, error.Message);
    }

    [Fact]
    public void Only_what_changed_is_redone_and_what_is_gone_is_no_longer_shipped()
    {
        Write("art/a/one.svg", Tile);
        var second = Write("art/b/two.svg", Tile);
        // Work is redone by folder, so Bake answers with folder names, and an unchanged second run
        // must answer with none.
        Assert.Equal(["art/a", "art/b"], Bake());
        Assert.Empty(Bake());

        Write("art/b/two.svg", Tile.Replace("#f00", "#0f0"));
        Assert.Equal(["art/b"], Bake());
        Assert.Equal(SKColors.Lime, ColourAt("two", level: 0, new(0.5f)));

        // A defs.svg beside the folders counts as a source of both, so even an empty one makes
        // both stale.
        Write("art/defs.svg", "<svg/>");
        Assert.Equal(["art/a", "art/b"], Bake());

        // A deletion redoes nothing, yet the sprite must leave the catalogue and its pages must
        // leave the disk.
        File.Delete(second);
        Assert.Empty(Bake());
        Assert.Null(Assets().Sprites.Find("two"));
        Assert.Empty(Directory.GetFiles(Output, "art-b*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Edges_keep_their_own_colour_at_every_level()
    {
        // Sides of 21 and 13 do not halve evenly, and the corners sampled lie 2% outside the
        // sprite, so blue has to be spread past the edge at each level.
        Write("art/a/tile.svg", "<svg viewBox='0 0 21 13'><rect width='21' height='13' fill='#00f'/></svg>");
        Write("art/a/dot.svg", $"<svg viewBox='0 -10 20 20'>{Square}</svg>");
        Bake();

        for (var level = 0; level < Assets().Sprites.Find("tile")!.Texture.Levels; level++)
            foreach (var corner in new Vector2[] { new(-0.02f), new(1.02f) })
                Assert.Equal(SKColors.Blue, ColourAt("tile", level, corner));
        // The square ends at x 10 of 20, so 0.51 falls just beside it at 10.2. That pixel is fully
        // transparent but must still carry red, or filtering would darken the edge.
        Assert.Equal(SKColors.Red.WithAlpha(0), ColourAt("dot", level: 0, new(0.51f, 0.75f)));
        Assert.Equal(new Rect(new(0, -10), new(20, 10)), Assets().Sprites.Find("dot")!.Box);
    }

    /// <summary>
    /// The hand starts at (100, 100) with y upwards, which scale 2 turns into (2, 2) in the world.
    /// The figure's own pose replaces the shared r10: a quarter turn about the pivot (0, 100) takes
    /// the hand to (0, 200), x50 shifts it to (50, 200), and that is (1, 4). Mirroring negates x
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("data-mirror=''", -1)]
    public void A_shared_clip_plays_a_figure_s_own_pose_whichever_way_it_faces(string facing, float forward)
    {
        Write("rigs/swing.clips", "pose up arm r10, tail r5\nclip swing 1\n at 1 linear up, all x50\n event .5 cast");
        Write("rigs/a/anim_x.svg", $"""
            <svg {facing} data-scale='2'>
              <metadata>use swing
                pose up  arm r90</metadata>
              <g id='arm' data-pivot='0 -100'>{Square}<g id='hand' transform='translate(100 -100)'/></g>
            </svg>
            """);
        Bake();
        var world = new World(Assets(), typesetter: null!, seed: 1);
        var figure = world.Assets.Rigs.Build("anim_x")!;
        figure.SetParent(world.Root);
        var hand = figure.FindPath("hand")!;
        var events = new List<string>();
        figure.Require<Animator>().EventRaised.Add(events.Add);
        Assert.Equal(0, Vector2.Distance(new(2 * forward, 2), hand.WorldPosition), 0.01f);

        figure.Require<Animator>().Step(1);

        Assert.Equal(0, Vector2.Distance(new(forward, 4), hand.WorldPosition), 0.01f);
        Assert.Equal(["cast"], events);
    }

    /// <summary>
    /// Returns the full path, which is the form in which the errors name a file.
    /// </summary>
    string Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(folder, "content", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    /// <summary>
    /// A new Oven each time over the same folders, so a later bake has to learn from the disk what
    /// an earlier one did.
    /// </summary>
    string[] Bake()
    {
        var oven = new Oven(Path.Combine(folder, "content"), Output, new(Path.Combine(folder, "cache")));
        oven.Run([new AtlasStep()]);
        return [.. oven.Redone.Order()];
    }

    AssetLibrary Assets() => new(new ContentFolder(Output));

    SKColor ColourAt(string name, int level, Vector2 fraction)
    {
        var sprite = Assets().Sprites.Find(name)!;
        using var codec = SKCodec.Create(Path.Combine(Output, "Atlases", $"{sprite.Texture.Name}.{level}.png"));
        // Without premultiplication the colour of a pixel with alpha 0 survives decoding;
        // otherwise it would come out black.
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        var at = sprite.Uv.At(fraction) * new Vector2(page.Width, page.Height);
        return page.GetPixel((int)at.X, (int)at.Y);
    }
}
