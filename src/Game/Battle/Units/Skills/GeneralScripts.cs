namespace Thurible.Game.Battle.Units;

/// <summary>Scripts that serve any unit.</summary>
static class GeneralScripts
{
    /// <summary>An enemy's glint comes about a person's reaction time before the shared clips strike.</summary>
    const float TellSeconds = 0.34f;

    public static Dictionary<string, SkillScript> All => new()
    {
        ["STRIKE"] = Strike,
        ["POUNCE"] = Pounce,
        ["SKILL_SWAP_FRONT"] = SkillScripts.Once(skill => BattleAlignManager.Shared.SwapForward(skill.hostUnit)),
        ["SKILL_SWAP_Back"] = SKILL_SWAP_Back,
        ["SKILL_RECOVERY"] = SkillScripts.Once(skill => skill.Fire(skill.hostUnit.def.recoveryAtkBullet)),
        ["unknown"] = unknown,
    };

    /// <summary>Swaps the host's row with the next one away from the enemy.</summary>
    static SkillScript SKILL_SWAP_Back => SkillScripts.Once(skill => BattleAlignManager.Shared.SwapBackward(skill.hostUnit));

    /// <summary>Clips are shared and cannot name a figure's own bullet, so this fires the one named after the skill.</summary>
    static IEnumerable<Beat> Strike(SkillObject skill)
    {
        if (skill.hostUnit.camp == Camp.ENEMY && !skill.def.gbAleart)
        {
            yield return Beat.Timer(TellSeconds);
            skill.Show("FX_TELL");
        }
        while (true)
        {
            yield return Beat.AnyMarker;
            if (skill.Heard is "cast" or "Attack") skill.Fire(skill.def.OwnBullet);
        }
    }

    /// <summary>Springs at the opponent in time to strike on landing.</summary>
    static IEnumerable<Beat> Pounce(SkillObject skill)
    {
        yield return Beat.Timer(TellSeconds);
        skill.Show("FX_TELL");
        yield return Beat.Timer(0.48f);
        skill.DashWhile(seconds: 0.17f, speed: 17);
        skill.hostUnit.Jump(8);
        yield return Beat.Cast;
        skill.Fire(skill.def.OwnBullet);
    }

    /// <summary>Stands in for a script that was never written, and says so every frame.</summary>
    static IEnumerable<Beat> unknown(SkillObject skill)
    {
        while (true)
        {
            Log.Info($"unknown skill Activated : Unit={skill.hostUnit.Node.Name}");
            yield return Beat.NextFrame;
        }
    }
}
