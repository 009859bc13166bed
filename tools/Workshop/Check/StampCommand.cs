/*
 * Builds the "stamp" command, which stores, for texts of one language, a stamp of the English they
 * now match. Create declares the options and hands the parsed values to Run. Run reads both
 * languages through Sources, refuses unknown ids, updates the stamps and writes the file back.
 */
using System.CommandLine;

namespace Thurible.Workshop.Check;

/// <summary>Records that translations were made from today's English, once they have been brought up to date.</summary>
static class StampCommand
{
    public static Command Create()
    {
        var root = new Option<string>("--root") { Description = "The repository.", DefaultValueFactory = _ => Sources.FindRoot() };
        var locale = new Option<LocaleId>("--locale") { Description = "The language whose texts were translated.", Required = true };
        var ids = new Argument<string[]>("ids") { Description = "The texts brought up to date; without any, every text.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("stamp", "Marks texts of a language as translated from today's English, for check.") { root, locale, ids };
        command.SetAction(given => Run(new Sources(given.GetRequiredValue(root)), given.GetRequiredValue(locale), given.GetValue(ids) ?? []));
        return command;
    }

    static int Run(Sources sources, LocaleId locale, string[] ids)
    {
        var english = sources.TextsIn(LocaleId.EN_US);
        // A text with an empty value counts as not translated, so it can neither be stamped nor
        // keep an old stamp.
        var translated = sources.TextsIn(locale).Where(pair => pair.Value != "").Select(pair => pair.Key).ToHashSet();
        var unknown = ids.Where(id => !translated.Contains(id) || !english.ContainsKey(id)).ToList();
        foreach (var id in unknown) Console.Error.WriteLine($"{id} has no text in both {locale} and {LocaleId.EN_US}");
        // Returns before anything is written, so one bad id leaves all stamps as they were.
        if (unknown.Count > 0) return 1;
        var stamps = sources.StampsIn(locale);
        // Given ids have passed the test above and the others are filtered here, so the lookup in
        // english cannot miss.
        var chosen = ids.Length > 0 ? ids : translated.Where(english.ContainsKey);
        foreach (var id in chosen) stamps[id] = EnglishStamps.Of(english[id]);
        // Clears stamps of texts the language no longer has, even when only a few ids were given.
        foreach (var gone in stamps.Keys.Where(id => !translated.Contains(id)).ToList()) stamps.Remove(gone);
        EnglishStamps.Write(sources.StampFile(locale), stamps);
        Console.WriteLine($"{locale}: {stamps.Count} texts stamped");
        return 0;
    }
}
