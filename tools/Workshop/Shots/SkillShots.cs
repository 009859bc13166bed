/*
 * Pictures weapon skills, companion skills and perks against the same three enemies. The tables
 * pair each skill with the seconds from its cast to the picture, and All turns their rows into
 * shots. FaceUp brings the fight to the same starting point for each single picture, so those
 * seconds can be compared and tuned.
 */
namespace Thurible.Workshop.Shots;

/// <summary>Each weapon skill, companion and perk look at its height.</summary>
public static class SkillShots
{
    /// <summary>
    /// The name serves twice: with WS_ in front it is the skill the player wields, and through Name
    /// it becomes the shot's name.
    /// </summary>
    static readonly (string Name, float Seconds)[] WeaponSkills =
    [
        ("SWORD_WAVE", 1), ("RISING_CUT", 0.62f), ("HOLY_RISE", 0.72f), ("DAWN_CUT", 0.72f), ("BAT_SWARM", 0.9f), ("EVIL_RAY", 0.8f),
        ("FIRE_PILLAR", 0.75f), ("ERUPTION", 1.15f), ("STARBURST", 0.85f), ("VERDANT_SMASH", 1.05f), ("BLACK_HOLE", 1.3f),
        ("HELLFIRE", 1.1f), ("BALL_LIGHTNING", 1.2f), ("THOUSAND_CUTS", 0.85f), ("CHERUB", 1.08f), ("SOUL_ARROWS", 0.72f),
        ("RAINBOW", 0.65f), ("PRISM", 0.8f), ("NIBBLE", 0.5f), ("SNACK", 0.5f), ("FEAST", 0.5f), ("FRENZY", 1.1f), ("BLIZZARD", 1.6f),
        ("METEORS", 1.2f), ("THUNDER", 0.78f), ("JUDGEMENT", 1.05f), ("FLURRY", 1.2f),
    ];

    static readonly (string Id, float Seconds)[] Partners =
    [
        ("COMP_BOO", 1.7f), ("COMP_KIRI", 1.9f), ("COMP_MICHAEL", 1.7f), ("COMP_EMBER", 1.7f),
        ("COMP_HOOT", 1.95f), ("COMP_BRAMBLE", 1.8f), ("COMP_CLANK", 1.6f), ("COMP_NYX", 1.75f),
    ];

    static readonly string[] Perks = ["SYS_WEP_010", "SYS_WEP_022_A", "SYS_WEP_D_011_A", "SYS_WEP_012", "SYS_WEP_017", "SYS_WEP_D_011_B"];

    public static IEnumerable<Shot> All =>
    [
        .. WeaponSkills.Select(skill => new Shot(Name("skill", skill.Name), Line.Wielding("WS_" + skill.Name),
            game => FaceUp(game).CastWeaponSkill().Seconds(skill.Seconds))),
        .. Partners.Select(partner => new Shot(Name("partner", partner.Id), Line.WithCompanions(partner.Id),
            game => FaceUp(game).CastPartnerSkill().Seconds(partner.Seconds))),
        .. Perks.Select(code => new Shot(Name("perk", code), Line, game => ShowPerk(FaceUp(game), code))),
        new("partner-all", Line.WithCompanions([.. Partners.Select(partner => partner.Id)]),
            game => game.Pacify().Seconds(0.5f)) { Frames = 12, Every = 64 },
    ];

    /// <summary>
    /// Builds a new setup at each read, which the shots then extend with a weapon or companions.
    /// </summary>
    static GameSetup Line => Saves.AfterTutorial.Against("UNIT_E_GOBLIN_SWORD", "UNIT_E_WOLF", "UNIT_E_GOBLIN_ARCHER");

    /// <summary>
    /// For example, skill and RISING_CUT give skill-rising-cut, the form that a prefix on the
    /// command line has to match.
    /// </summary>
    static string Name(string kind, string id) => $"{kind}-{id.ToLowerInvariant().Replace('_', '-')}";

    static TestGame FaceUp(TestGame game) => game.Pacify().Engage().Seconds(2.5f);

    static void ShowPerk(TestGame game, string code)
    {
        BattleAddonManager.Apply(code);
        // Tested after Apply, since the perk just applied may set these flags. For those two the
        // player's health is cut to a third before the picture.
        if (PlayerController.Shared is { AddOn_WhiteFlower: true } or { AddOn_BlackDevil: true }) BattleManager.Shared.player.hp /= 3;
        // Gives the perk a second to take hold, then holds J and runs 16 ticks, so the look is
        // caught in mid-action.
        game.Seconds(1).Hold(Key.J).Step(16);
    }
}
