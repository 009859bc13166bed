/*
 * Checks the Text and Locale tables and the translations of each language. Run handles the rules
 * on the English texts and the Locale rows, then calls CheckLanguage for each LocaleId but NULL.
 * That compares each text with its English in placeholders, colour tags and stamp, tests its
 * braces and glyphs, and ends with CheckNamesDiffer. Missing translations are only counted, in
 * Report.Untranslated.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Thurible.Workshop.Check;

static partial class TextRules
{
    /// <summary>
    /// Takes in any format after the number, so {0} and {0:N0} are different marks.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Matches an opening tag such as [FF8800] and the closing [-].
    /// </summary>
    [GeneratedRegex(@"\[([0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex ColourTag { get; }

    /// <summary>The name of a weapon or of a weapon's skill, which go without the "_NAME" that other names end in.</summary>
    [GeneratedRegex(@"^T_(WEP_[A-Z]+_\d+|WS_[A-Z_]+)$")]
    private static partial Regex WeaponName { get; }

    public static void Run(Inspection content)
    {
        var texts = content.Tables.Texts;
        var table = content.About("Text");
        table.MayName(content.Known.Text, "T_NULL", "T_ItemType_PIECE_NAME", "T_ItemType_PIECE_DESC");
        // A missing row passes here, because the line above already asks for T_NULL.
        table.That(texts.GetValueOrDefault("T_NULL")?.EN_US is null or "", "T_NULL must be empty");
        foreach (var line in content.Tables.Dialogues.Values.SelectMany(lines => lines))
        {
            // Looking at the English is enough: CheckLanguage requires the same colour tags of
            // each translation.
            table.That(!ColourTag.IsMatch(texts.GetValueOrDefault(line.talk)?.EN_US ?? ""), $"dialogue line {line.talk} has a colour tag");
        }
        foreach (var (row, check) in content.Rows("Locale", content.Tables.Locales))
        {
            check.Member<LocaleId>(row.id);
            check.Names(content.Known.Sprite, row.flagSprite);
            check.That(row.languageText != "", "languageText is empty");
        }
        foreach (var locale in Enum.GetValues<LocaleId>().Where(locale => locale != LocaleId.NULL))
        {
            content.About("Locale").That(content.Tables.Locales.ContainsKey($"{locale}"), $"no row for {locale}");
            CheckLanguage(content, locale);
        }
    }

    static void CheckLanguage(Inspection content, LocaleId locale)
    {
        var own = content.Sources.TextsIn(locale);
        var stamps = content.Sources.StampsIn(locale);
        // Counts the rows that have English but no text, or an empty one, in this language. It
        // goes into the report as a number and is no failure.
        content.Report.Untranslated[$"{locale}"] =
            content.Tables.Texts.Values.Count(row => row.EN_US != "" && own.GetValueOrDefault(row.id, "") == "");
        foreach (var (id, text) in own.Where(pair => pair.Value != ""))
        {
            var check = content.About($"Text {id} in {locale}");
            var english = content.Tables.Texts.GetValueOrDefault(id)?.EN_US;
            // The checks below all need the English, so a text without it gets this one report and
            // is left.
            if (!check.That(english is not null, "there is no such English text")) continue;
            // Neither order nor repeats matter: "{0} of {1}" may become "{1}: {0}, {0}", but
            // leaving out {1} fails.
            check.That(Marks(Placeholder, text).Distinct().SequenceEqual(Marks(Placeholder, english!).Distinct()),
                "its placeholders differ");
            // Without Distinct the number of each tag counts too, so a lost [-] is noticed.
            check.That(Marks(ColourTag, text).SequenceEqual(Marks(ColourTag, english!)), "its colour tags differ");
            check.That(Formats(text), "it has a stray brace");
            // English is its own source and has no stamp. Elsewhere the stamp must equal the one
            // computed from the present English, so editing the English marks its translations as
            // old. A missing stamp gives only the first message.
            if (locale != LocaleId.EN_US && check.That(stamps.TryGetValue(id, out var stamp), "it does not say which English it was made from"))
                check.That(stamp == EnglishStamps.Of(english!), "it is older than its English text");
            // Goes by runes and not by chars, so a character made of two surrogates is looked up
            // as one.
            var lacking = string.Concat(text.EnumerateRunes().Where(rune => IsVisible(rune) && !TestGame.Typesetter.CanDraw(rune)));
            check.That(lacking == "", $"no font has {lacking}");
        }
        CheckNamesDiffer(content, locale, own);
    }

    /// <summary>
    /// Two things of the game that share a name read as one: a weapon and a mastery, a skill and a mission. A shop package
    /// may bear the name of the charm that it sells.
    /// </summary>
    static void CheckNamesDiffer(Inspection content, LocaleId locale, IReadOnlyDictionary<string, string> own)
    {
        // Names are compared without regard to case or outer spaces. The _DESC test is needed
        // because WeaponName lets T_WS_ ids go on with any capitals, so T_WS_X_DESC would pass as
        // a name.
        var shared = own
            .Where(pair => pair.Value != "" && !pair.Key.StartsWith("T_IAP_", StringComparison.Ordinal)
                && (pair.Key.EndsWith("_NAME", StringComparison.Ordinal) || (WeaponName.IsMatch(pair.Key) && !pair.Key.EndsWith("_DESC", StringComparison.Ordinal))))
            .GroupBy(pair => pair.Value.Trim(), StringComparer.OrdinalIgnoreCase)
            .Where(names => names.Count() > 1);
        foreach (var names in shared)
        {
            // Each group left here has at least two ids, so the check is made to fail outright.
            // Sorting the ids keeps the message the same from run to run.
            content.About($"Text in {locale}").That(false,
                $"{string.Join(", ", names.Select(pair => pair.Key).Order(StringComparer.Ordinal))} share the name \"{names.Key}\"");
        }
    }

    /// <summary>
    /// Line breaks and joiners are not drawn, so no font has to have them.
    /// </summary>
    static bool IsVisible(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    /// <summary>
    /// Sorted, so that two texts can be compared whatever the order of their marks.
    /// </summary>
    static IEnumerable<string> Marks(Regex mark, string text) => mark.Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Parse needs no arguments and throws on a malformed format: "{0" fails, while the doubled
    /// braces of "{{0}}" pass.
    /// </summary>
    static bool Formats(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
