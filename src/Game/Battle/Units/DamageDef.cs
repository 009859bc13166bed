namespace Thurible.Game.Battle.Units;

/// <summary>A blow on its way through a unit's defences.</summary>
/// <param name="dmg">Damage, healing, or seconds of invulnerability, by <paramref name="dmgType"/>.</param>
public readonly record struct DamageDef(float dmg, DamageType dmgType = DamageType.PHYS)
{
    public int dmg_gp { get; init; }

    /// <summary>The share of the damage dealt that heals the attacker.</summary>
    public float vampRate { get; init; }

    public float knockBackAmount { get; init; }

    public float jumpAmount { get; init; }

    public float stun { get; init; }

    public bool isCrit { get; init; }

    public Unit? attacker { get; init; }

    /// <summary>The row of the bullet that struck.</summary>
    public RawData_Bullet? bullet { get; init; }

    public static DamageDef Of(Bullet bullet, E_UnitSpace victim)
    {
        var (row, stat) = (bullet.def, bullet.statSnapshot);
        var dmg = (row.dmg_add + row.dmg_atkMult * stat.atk) * bullet.Power;
        var guardDamage = (int)(row.dmg_gp * bullet.Power);
        if (row.isBA) dmg *= stat.baAtkDmg * 0.01f;
        if (row.isCrit) dmg *= stat.critDmg * 0.01f;
        if (row.isSkill) dmg *= stat.skillDmgMult * 0.01f;
        if (bullet.isCounter) dmg *= stat.counterDmgMult * 0.01f;
        var bane = victim switch { E_UnitSpace.ANGEL => stat.angel_Dmg_Percent, E_UnitSpace.DEVIL => stat.devil_Dmg_Percent, _ => 0 };
        if (bane > 0) dmg *= 1 + bane * 0.01f;
        return new(dmg, row.DamageType)
        {
            dmg_gp = guardDamage >= 1 ? guardDamage + stat.skill_Gp_Break_Add : guardDamage,
            vampRate = (row.isSkill ? stat.vampRate_Skill : row.isBA ? stat.vampRate : 0) * 0.01f,
            knockBackAmount = row.knockBack,
            jumpAmount = row.jump,
            stun = row.stun,
            isCrit = row.isCrit,
            attacker = bullet.hostUnit,
            bullet = row,
        };
    }
}
