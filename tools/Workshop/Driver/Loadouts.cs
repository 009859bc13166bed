namespace Thurible.Workshop;

/// <summary>Sends the hero into battle with a weapon skill or a companion, and sets it off as a player would.</summary>
public static class Loadouts
{
    static LocalDataManager Tables => LocalDataManager.Shared;

    /// <summary>Equips the first weapon that has this row of the WeaponSkill table.</summary>
    public static GameSetup Wielding(this GameSetup save, string weaponSkillId) => save.Then(progress =>
        progress.EquipWeapon(progress.AcquireWeapon(Tables.GetAllWeaponData().First(row => row.wep_skill == weaponSkillId).id)!.index));

    /// <summary>These companions with all their skills; the first is the partner.</summary>
    public static GameSetup WithCompanions(this GameSetup save, params string[] companionIds) => save.Then(progress =>
    {
        foreach (var index in companionIds.Select(id => Tables.GetCompanionData(id)!.index))
            (progress.playerData.companionLevels[index], progress.playerData.companionStars[index]) =
                (10, Config.Companion_Skill3_NeedStar);
        progress.SetPartner(companionIds[0]);
    });

    /// <summary>The enemies never attack, and can take a beating.</summary>
    public static TestGame Pacify(this TestGame game)
    {
        game.Until(() => BattleManager.Shared.enemies.Count > 0);
        foreach (var enemy in BattleManager.Shared.enemies)
        {
            enemy.originStat.atkSpd = 0;
            enemy.hp = enemy.originStat.maxHp = 1_000_000;
            enemy.ResetBasicAtkCooltime();
        }
        return game;
    }

    public static TestGame CastWeaponSkill(this TestGame game)
    {
        BattleManager.Shared.skillGuageCount = PlayerController.Shared.curWeaponSkill.cost;
        return game.Step().Press(Key.L);
    }

    public static TestGame CastPartnerSkill(this TestGame game)
    {
        var coolDown = BattleManager.Shared.partnerPet!.activeSkillTimer;
        coolDown.ElapsedTime(coolDown.alarmTime);
        return game.Step().Press(Key.I);
    }
}
