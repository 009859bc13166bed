/*
 * Lets two enemy skills each call one more enemy into row 3, at a distance of 16 or somewhat
 * beyond.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>The scripts of enemies and bosses.</summary>
static class EnemyScripts
{
    const int SummonRow = 3;
    const float OffScreen = 16;

    public static Dictionary<string, SkillScript> All => new()
    {
        ["SKILL_SLIME_SUMMON"] = SkillScripts.Once(SummonSlime),
        ["SKILL_CRABHORSE_SUMMON"] = SkillScripts.Once(skill => skill.Summon("UNIT_E_IMP", SummonRow, OffScreen + Rng.Range(0, 4f))),
    };

    static void SummonSlime(SkillObject skill)
    {
        // Only the second kind gets a random extra distance, up to 4; the first comes at exactly
        // 16.
        if (Rng.Range(0, 2) == 1) skill.Summon("UNIT_E_SLIME_B", SummonRow, OffScreen);
        else skill.Summon("UNIT_E_SLIME_A", SummonRow, OffScreen + Rng.Range(0, 4f));
    }
}
