/*
 * Checks that the tap button and the automatic use of a partner's skill open at the same star
 * count, once exactly at the threshold and once a star below it.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class PartnerButtonTests : FightTest
{
    [Theory]
    [InlineData(Config.Companion_Skill3_NeedStar, true)]
    [InlineData(Config.Companion_Skill3_NeedStar - 1, false)]
    public void The_partners_button_and_automatic_skill_both_wait_for_its_unlock(int stars, bool isUnlocked)
    {
        var save = Saves.AfterTutorial.Then(progress =>
        {
            Saves.Befriend(progress, Tables.GetCompanionData("COMP_BOO")!, level: 1, stars);
            progress.SetPartner("COMP_BOO");
            progress.playerData.isAutoCompanionSkill = true;
        });
        Start(save.Against(Brute)).Seconds(1);
        var coolDown = Director.partnerPet!.activeSkillTimer;
        // Makes the skill due at once; a rate below 1 two steps later shows that it fired by
        // itself and began a new wait.
        coolDown.ElapsedTime(coolDown.alarmTime);
        Game.Step(2);
        Assert.Equal((isUnlocked, isUnlocked), (Game.CanTap(BattleButtons.PetSkill), coolDown.elapsedRate < 1));
    }
}
