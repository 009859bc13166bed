/*
 * Shapes text in several languages and checks the glyphs, where lines break and where the ink
 * sits. Shape fills a fresh TextLayout from the shared typesetter, and LinesOf turns the layout
 * back into lines of text by looking for glyphs that stand lower. Positions in a layout grow
 * downwards, and a glyph's Character is an index into the text, which ties the two together.
 */
using Thurible.Desktop.Text;
using Thurible.Workshop;
using Thurible.Workshop.Shots;

namespace Thurible.Tests.Desktop;

public sealed class TypesetterTests
{
    const float Size = 40;

    // A cutscene's speech bubble.
    const float BubbleWidth = 560, BubbleSize = 34;

    public static TheoryData<string, string> Specimens => [.. TextShots.Specimens];

    [Theory]
    [MemberData(nameof(Specimens))]
    public void Every_language_has_its_glyphs_in_any_font_and_wraps_between_words(string font, string text)
    {
        // Glyph 0 is what a font shows for a character it lacks. Each text is tried in all the
        // fonts, so a font must be able to borrow glyphs for a foreign script.
        foreach (var anyFont in TextShots.Specimens.Select(specimen => specimen.Font).Distinct())
            Assert.DoesNotContain(Shape(text, anyFont).Glyphs, glyph => glyph.Id == 0);

        var layout = Shape(text, font, 330);
        Assert.False(layout.SplitsWord);
        Assert.InRange(layout.Size.X, 200, 330);
        // The last glyph must belong to the end of the text, or something was cut off. Characters
        // can share a glyph, so it may be up to two short.
        Assert.Equal(text.Length - 1, layout.Glyphs.Max(glyph => glyph.Character), tolerance: 2.0);
        // A glyph more than Size below its predecessor starts a line; smaller steps may just be
        // marks set above or below a letter.
        var lineStarts = layout.Glyphs.Zip(layout.Glyphs.Skip(1)).Where(pair => pair.Second.Origin.Y > pair.First.Origin.Y + Size).ToList();
        Assert.NotEmpty(lineStarts);
        // The character before each new line must be a space or a zero-width space. Texts with
        // neither may break between characters and are not checked.
        if (text.AsSpan().ContainsAny(' ', '\u200B'))
            Assert.All(lineStarts, pair => Assert.Contains(text[pair.Second.Character - 1], " \u200B"));
    }

    /// <summary>
    /// German and Korean words may not be broken, so one wider than 200 has to be split and
    /// reported. Japanese may break between characters, so nothing is split there. Blank lines and
    /// a final line break must yield no missing glyph either.
    /// </summary>
    [Theory]
    [InlineData("Unabhängigkeitserklärung", true)]
    [InlineData("받아넘기고받아넘기고", true)]
    [InlineData("すべての攻撃を受け流して", false)]
    [InlineData("one\n\ntwo\n", false)]
    public void A_word_wider_than_the_line_is_reported(string text, bool splits)
    {
        var layout = Shape(text, width: 200);
        Assert.Equal(splits, layout.SplitsWord);
        Assert.DoesNotContain(layout.Glyphs, glyph => glyph.Id == 0);
    }

    [Theory]
    [InlineData(null, "When he glows red, don't block. Dodge!")]
    [InlineData(null, "Three hundred years, and the Thurible has never once gone out.")]
    [InlineData(null, "The first two are on the house. Try the gold, dear. Everybody starts with the gold.")]
    [InlineData(null, "(+5) Hits have a 3% chance to raise a shield")]
    [InlineData(null, "Dein Fortschritt ist gespeichert. Für den Sprachwechsel startet das Spiel neu.")]
    [InlineData("Fonts/KOHO", "สามร้อยปี กระถางกำยาน\u200Bไม่เคย\u200Bดับ\u200Bเลย")]
    public void A_line_breaks_only_where_the_next_word_would_not_fit_in_the_box(string? font, string text)
    {
        var set = LinesOf(text, Shape(text, font, BubbleWidth, BubbleSize));
        var start = 0;
        // The step adds the length of the line just checked before moving on, so start stays the
        // index of the current line in the text.
        for (var line = 0; line < set.Count - 1; start += set[line++].Length)
        {
            var next = set[line + 1];
            // The next word without the space after it, or the whole next line if it has none.
            var word = next.IndexOfAny([' ', '\u200B']) is var end and >= 0 ? next[..end] : next;
            // The line with that word appended, shaped below without a width limit; if it came to
            // 560 or less, the line was broken too early.
            var longer = text[start..(start + set[line].Length + word.Length)];
            Assert.True(Shape(longer, font, size: BubbleSize).Size.X > BubbleWidth, $"\"{word}\" would still fit after \"{set[line]}\"");
        }
    }

    /// <summary>
    /// A full stop may not begin a line in Japanese, so the character before it moves down too. A
    /// line break stays at the end of the line it closes.
    /// </summary>
    [Theory]
    [InlineData("武器と盾とサンドイッチを詰めたよ。", "武器と盾とサンドイッチを詰めた|よ。")]
    [InlineData("When he glows red, don't block.\nDodge!", "When he glows red, don't block.\n|Dodge!")]
    public void Text_without_spaces_and_text_with_its_own_breaks_keep_their_lines(string text, string lines) =>
        Assert.Equal(lines.Split('|'), LinesOf(text, Shape(text, width: BubbleWidth, size: BubbleSize)));

    [Fact]
    public void A_number_is_set_as_it_would_be_within_a_sentence()
    {
        var (alone, within) = (Shape("1,284 0:47").Glyphs, Shape("1,284 0:47 left").Glyphs);
        // Zip stops at the shorter text, so only the number is compared: its glyphs must be
        // identical, and their places may differ by less than half a unit.
        Assert.All(alone.Zip(within), pair =>
        {
            Assert.Equal(pair.Second with { Origin = default }, pair.First with { Origin = default });
            Assert.True(Vector2.Distance(pair.First.Origin, pair.Second.Origin) < 0.5f);
        });
    }

    [Fact]
    public void Capitals_sit_in_the_middle_of_the_line()
    {
        var layout = Shape("H");
        var ink = TestGame.Typesetter.Picture(layout.Glyphs[0], 200, outline: 0)!.Box;
        // The ink box is in units of the font size with y upwards, while the layout's y runs
        // downwards; hence the scaling and the minus.
        Assert.Equal(layout.Size.Y / 2, layout.Glyphs[0].Origin.Y - ink.Centre.Y * Size, 0.5f);
    }

    [Fact]
    public void The_glyph_atlas_stays_bounded_however_much_text_goes_by()
    {
        // A typesetter of its own, so that 599 large glyphs do not crowd the atlas the other tests
        // share. Equality with the budget plus one also proves that the atlas filled up.
        var typesetter = new Typesetter(TestGame.Assets.Resources);
        for (var id = 1; id < 600; id++)
        {
            typesetter.Picture(new(0, id, default, 0), 256, outline: 0);
            typesetter.Atlas.Trim();
        }
        Assert.Equal(GlyphAtlas.PageBudget + 1, typesetter.Atlas.PageCount);
    }

    static TextLayout Shape(string text, string? font = null, float width = float.PositiveInfinity, float size = Size)
    {
        var layout = new TextLayout();
        TestGame.Typesetter.Shape(text, new(font, size, width, TextAlign.Left), layout);
        return layout;
    }

    /// <summary>The text of each line, told apart by a glyph that stands a line lower than the one before it.</summary>
    static List<string> LinesOf(string text, TextLayout layout)
    {
        // Half the font size separates a new line from the slight shifts of marks within one.
        var starts = layout.Glyphs.Zip(layout.Glyphs.Skip(1))
            .Where(pair => pair.Second.Origin.Y > pair.First.Origin.Y + BubbleSize / 2).Select(pair => pair.Second.Character);
        int[] bounds = [0, .. starts, text.Length];
        return [.. bounds.Zip(bounds.Skip(1)).Select(pair => text[pair.First..pair.Second])];
    }
}
