/*
 * Scans the lines of source code for string literals and reports those that look like the name of
 * a table row or an asset but are not known. Run builds two lists of patterns, byCall for the text
 * before a literal and byForm for the literal itself, and KindOf takes the first that matches. The
 * call is asked first, so it decides when both would match.
 */
using System.Text.RegularExpressions;

namespace Thurible.Workshop.Check;

/// <summary>What the code names in a string must exist. The kind is told by the name's form, or by the call that takes it.</summary>
static partial class CodeRules
{
    /// <summary>
    /// The "end" group marks a literal that is joined to more text or is a key being assigned. [^=]
    /// keeps comparisons out: ["A"] = 1 sets the group, ["A"] == 1 does not.
    /// </summary>
    [GeneratedRegex("""\$?"(?<text>(?:[^"\\]|\\.)*)"(?<end>\s*\+|\]\s*=[^=])?""")]
    private static partial Regex Literal { get; }

    public static void Run(Inspection content)
    {
        var known = content.Known;
        var scripts = content.Tables.Skills.Values.Select(skill => skill.script).ToHashSet();
        // The frame ties a pattern to the whole literal, so P_ does not match inside SKILL_P_X.
        var byForm = Patterns("^(?:{0})$",
            (@"T_\w+", known.Text), ("SKILL_[A-Z0-9_]+", known.Skill), ("FX_[A-Z0-9_]+", known.Effect), ("B_[A-Z0-9_]+", known.Bullet),
            ("STATE_[A-Z0-9_]+", known.State), ("DLG_[A-Z0-9_]+", known.Dialogue), ("CD_[A-Z0-9_]+", known.Cartoon),
            ("STAGE_[A-Z0-9_]+", known.Stage), ("UNIT_[A-Z0-9_]+", known.Unit), ("CHARM_[A-Z0-9_]+", known.Charm),
            ("ACH_[A-Z0-9_]+", known.Achievement), ("P_[A-Z0-9_]+", known.Perk), (@"wep_[a-z]+_\d+", known.Weapon),
            (@"iap_\w+", known.ShopItem), (@"BGM_\w+", known.Music), (@"Prefabs/[\w/]+\w", known.Template),
            (@"(ui_(icon|frame|bf|wepCate|flag)|kit|pv|f|port)_\w+", known.Sprite));
        // Tied only at the end, so the call must stand right before the literal. The repeated
        // group lets later arguments of the same call match too.
        var byCall = Patterns("(?:{0})$",
            ("""Play(Random)?Sfx\(([\d.f]+, |"\w+", )*|SFX_\w+ = """, known.Sound), (@"SpriteName = |new (Image|Sprite)\(", known.Sprite));

        foreach (var (place, line) in content.Sources.Code)
        {
            foreach (Match literal in Literal.Matches(line))
            {
                var (name, before) = (literal.Groups["text"].Value, line[..literal.Index]);
                // AddBuff runs on a throwaway object just for its result, which tells whether the
                // name is a buff code.
                if (IsPartOfAName(literal, before) || scripts.Contains(name) || new BuffEffect().AddBuff(name, 0)) continue;
                if ((KindOf(byCall, before) ?? KindOf(byForm, name)) is { } kind) content.About(place).MayName(kind, name);
            }
        }
    }

    /// <summary>It is composed with something else, is a prefix to test for, or is the key of one of the code's own tables.</summary>
    static bool IsPartOfAName(Match literal, string before) =>
        literal.Value[0] == '$' || literal.Value.EndsWith("_\"") || literal.Groups["end"].Success || before.EndsWith("StartsWith(");

    static List<(Regex Pattern, Kind Kind)> Patterns(string frame, params (string Pattern, Kind Kind)[] kinds) =>
        [.. kinds.Select(entry => (new Regex(string.Format(frame, entry.Pattern)), entry.Kind))];

    /// <summary>
    /// When nothing matches, Find returns the default tuple, whose lack of a Kind lets Run go on
    /// from byCall to byForm.
    /// </summary>
    static Kind? KindOf(List<(Regex Pattern, Kind Kind)> kinds, string text) => kinds.Find(entry => entry.Pattern.IsMatch(text)).Kind;
}
