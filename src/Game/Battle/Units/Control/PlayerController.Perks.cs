using Thurible.Game.Battle.Flow;

namespace Thurible.Game.Battle.Units;

/// <summary>A buff that the hero has while its share of hit points is below the threshold, or else while it is not.</summary>
public sealed record HpBuff(BuffDef Buff, float Threshold, bool Below);

// What the perks switch on, and what they set off when their counters are reached.
public sealed partial class PlayerController
{
    public const string HpBuffUid = "HpBuff";

    public bool AddOn_ThunderCrit { get; set; }

    public bool AddOn_CritStun { get; set; }

    public bool AddOn_Crit_K_Slash { get; set; }

    public bool AddOn_JackPotGold { get; set; }

    public bool AddOn_StunGold { get; set; }

    public bool AddOn_LilithFlame_ba { get; set; }

    /// <summary>Mighty while badly hurt.</summary>
    public bool AddOn_WhiteFlower { get; set; }

    /// <summary>Mighty while badly hurt.</summary>
    public bool AddOn_BlackDevil { get; set; }

    /// <summary>Mighty while hardly hurt.</summary>
    public bool AddOn_LilithFlame { get; set; }

    // Owning a skill power-up is recorded here; what it grants in battle is not settled, so no battle rule reads them.
    public bool AddOn_SkillPowerUp1 { get; set; }

    public bool AddOn_SkillPowerUp2 { get; set; }

    public bool AddOn_SkillPowerUp3 { get; set; }

    public void EnableComboSystem() => BattleUIManager.Shared.enableComboGuage = true;

    public void EnableBerserkSystem() => BattleUIManager.Shared.enableBerserkMode = true;

    public void EnableThunderCrit()
    {
        AddOn_ThunderCrit = true;
        player.buffManager.AddBuff(PerkBuffs.ThunderCrit);
    }

    public void EnableCritStun()
    {
        AddOn_CritStun = true;
        player.buffManager.AddBuff(PerkBuffs.CritStun);
    }

    public void EnableCrit_K_SLASH() => AddOn_Crit_K_Slash = true;

    public void EnablePowerUpSkill1() => AddOn_SkillPowerUp1 = true;

    public void EnablePowerUpSkill2() => AddOn_SkillPowerUp2 = true;

    public void EnablePowerUpSkill3() => AddOn_SkillPowerUp3 = true;

    public void EnableJackpot() => AddOn_JackPotGold = true;

    public void EnableStunGod() => AddOn_StunGold = true;

    public void EnableRangedBA() => player.buffManager.AddBuff(PerkBuffs.Waves);

    public void EnableFeatherBA() => player.buffManager.AddBuff(PerkBuffs.Feathers);

    public void EnableFlameBA()
    {
        player.buffManager.AddBuff(PerkBuffs.FlameStrokes);
        AddOn_LilithFlame_ba = true;
    }

    public void EnableWhiteBuff() => AddOn_WhiteFlower = true;

    public void EnableBlackBuff() => AddOn_BlackDevil = true;

    public void EnableFlameBuff() => AddOn_LilithFlame = true;

    /// <summary>Each one stacks on those before it.</summary>
    public void EnableFeatherBA_Buff() => player.buffManager.AddBuff(PerkBuffs.FeatherHaste);

    public void SK_CallBabyAngel()
    {
        Spark();
        player.UseSkill("SKILL_P_SK_BABYANGEL", false);
    }

    public void Heal1P() => player.UseSkill("SKILL_P_SK_HEAL_1P", false);

    public void Heal2P() => player.UseSkill("SKILL_P_SK_HEAL_2P", false);

    public void Heal4P() => player.UseSkill("SKILL_P_SK_HEAL_4P", false);

    public void AtkSpd15P() => player.UseSkill("SKILL_P_SK_ATKSPD_15P", false);

    /// <summary>The next basic attack is a sting; a second call before it changes nothing.</summary>
    public void ChangeBASting()
    {
        if (player.buffManager.AddBuff(PerkBuffs.Sting) != UnitBuffManager.None) Spark();
    }

    public void RefillGuage1()
    {
        Spark();
        Director.AddSkillGuage(Config.SingleSkillGuageAmount);
    }

    /// <summary>Refused while one is up.</summary>
    public void SK_Shield() => player.buffManager.AddBuff(PerkBuffs.Shield);

    // The forced ones take the place of the stroke that set them off.
    public void SK_Smash() => player.UseSkill("SKILL_P_ATTACK_UPPER", true);

    public void SK_SoulWave() => player.UseSkill("SKILL_P_SK_SOUL_ARROW", false);

    public void SK_Smash2() => player.UseSkill("SKILL_P_ATTACK_UPPER_HOLY", true);

    public void SK_HolyWave() => player.UseSkill("SKILL_P_ATTACK_RANGED", true);

    public void SK_BatWave() => player.UseSkill("SKILL_P_ATTACK_BAT", true);

    public void SK_EvilSmash() => player.UseSkill("SKILL_P_SK_EVIL_SMASH", true);

    public void SK_FireSmash() => player.UseSkill("SKILL_P_SK_FIRE_SMASH", true);

    public void SK_FireSmash_3Times() => player.UseSkill("SKILL_P_SK_FIRE_SMASH_3TIMES", true);

    public void SK_GreenSmash() => player.UseSkill("SKILL_P_SK_GREEN_SMASH", true);

    public void SK_Blackholl() => player.UseSkill("SKILL_P_SK_BLACKHOLL", true);

    public void SK_FlameSmash() => player.UseSkill("SKILL_P_SK_FLAME_SMASH", true);

    public void SK_ElectricShot() => player.UseSkill("SKILL_P_SK_ELECTRIC_SHOT", true);

    public void SK_K_SLASH() => player.UseSkill("SKILL_P_SK_K_SLASH", true);

    public void SK_LaserUpper()
    {
        player.UseSkill("SKILL_P_ATTACK_UPPER_LIGHT", true);
        player.UseSkill("SKILL_P_SK_LASER", false);
    }

    public void SK_LaserUpperPower()
    {
        player.buffManager.AddBuff(PerkBuffs.LaserHaste);
        player.UseSkill("SKILL_P_ATTACK_UPPER_LIGHT", true);
        player.UseSkill("SKILL_P_SK_LASER_POWER", false);
    }

    void Spark() => player.CreateEffect("FX_SPARK_GREEN");

    /// <summary>In this order; they share one place, so that a later one may take an earlier one's buff away.</summary>
    void KeepUpPerkBuffs()
    {
        if (!player.isAlive) return;
        if (AddOn_WhiteFlower) KeepUp(PerkBuffs.WhiteFlower);
        if (AddOn_BlackDevil) KeepUp(PerkBuffs.BlackDevil);
        if (AddOn_LilithFlame) KeepUp(PerkBuffs.LilithFlame);
    }

    void KeepUp(HpBuff perk)
    {
        var isLow = player.GetHpRate() < perk.Threshold;
        if (isLow == perk.Below) player.buffManager.AddBuff(perk.Buff);
        else player.buffManager.DeleteBuff(HpBuffUid);
    }
}
