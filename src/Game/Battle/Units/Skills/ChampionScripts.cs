namespace Thurible.Game.Battle.Units;

/// <summary>The scripts of the bosses of the kingdom and the sanctuary.</summary>
static class ChampionScripts
{
    const float RingWindUp = 0.1f, RingInterval = 0.5f;
    const float StarWindUp = 0.5f, StarInterval = 0.05f;
    const int Stars = 3;
    const float StarsBehind = 3, StarSpacing = 1.7f * 1.3f;

    public static Dictionary<string, SkillScript> All => new()
    {
        // For clips that strike more than once, or out of the usual time, and so bring their own glints.
        ["EACH_CAST"] = SkillScripts.OnEach("cast", skill => skill.Fire(skill.def.OwnBullet)),
        ["SKILL_VALKY_WHIRLWIND"] = SkillScripts.OnEach("cast", WrapInWhirlwind),
        ["SKILL_POPE_ATTACK"] = skill => Rings(skill, "B_POPE_HOLY_CIRCLE1_", count: 3),
        ["SKILL_POPE_ATTACK2"] = skill => Rings(skill, "B_POPE_HOLY_CIRCLE2_", count: 4),
        ["SKILL_POPE_LASER_HORI"] = skill => WarnedStars(skill, "FX_WARNING_LINE_HORI",
            (x, k) => skill.FireMoved("B_POPE_STAR_BLINKING_HORI", x + StarsBehind, k * StarSpacing)),
        ["SKILL_POPE_LASER_VERT"] = skill => WarnedStars(skill, "FX_WARNING_LINE_VERT",
            (_, k) => skill.Fire($"B_POPE_STAR_BLINKING_VERT{k + 1}")),
        ["SKILL_POPE_LASER_BIG"] = SkillScripts.OnEach("cast", skill => skill.Fire("B_POPE_STAR_BLINKING_LONGLAST_HORI")),
    };

    static void WrapInWhirlwind(SkillObject skill)
    {
        if (skill.Fire("B_VALKY_WHIRLWIND") is not { } wind) return;
        wind.Node.SetParent(skill.hostUnit.body);
        wind.Node.Position = Vector2.Zero;
    }

    static IEnumerable<Beat> Rings(SkillObject skill, string bulletStem, int count)
    {
        yield return Beat.Timer(RingWindUp);
        skill.timer = 0;
        for (var k = 1; k <= count; k++)
        {
            yield return Beat.Timer(k * RingInterval);
            skill.Fire(bulletStem + k);
        }
    }

    /// <param name="fire">Fires a star, given the host's X when the volley began and the star's number from 0.</param>
    static IEnumerable<Beat> WarnedStars(SkillObject skill, string warning, Func<float, int, Bullet?> fire)
    {
        yield return Beat.Timer(StarWindUp);
        skill.timer = 0;
        var anchorX = skill.HostPosition.X;
        for (var k = 0; k < Stars; k++)
        {
            yield return Beat.Timer(k * StarInterval);
            if (fire(anchorX, k) is { } star) skill.Show(warning)?.Node.Position = star.Node.Position;
        }
    }
}
