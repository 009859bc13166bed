/*
 * Pairs a BOSS play with an END play for each of six chapters, as delegates that write onto a
 * Cutscene. In a BOSS play the foe stands on the right while Tam and Wick walk in from the left;
 * in an END play the foe starts in its stunned clip and the two are already in place. Text ids are
 * written out in full and follow the play's key, so "CD_CH1_END" speaks "T_CD_CH1_END_1" and
 * onwards. Every play starts with Set and puts its roles on stage before they speak, as the lines
 * need their positions and heights.
 */
using static Thurible.Game.Lobby.Role;
using static Thurible.Game.Data.ViewDir;

namespace Thurible.Game.Lobby;

/// <summary>The cutscenes before and after the last boss of each chapter.</summary>
static class ChapterPlays
{
    /// <summary>
    /// The order around Quake and Flash matters, because both move the moment on. Wick's "scared"
    /// written before Quake starts with the shaking, while Tam's "guard" written after Flash comes
    /// 0.55 s later, when the white, which takes 0.5 s, has faded. The opening Then(1.5f) outlasts
    /// the longest entrance, Tam's 970 units in about 1.21 s. In CD_CH1_END Tam is turned left by
    /// hand, since Place had him look towards the middle and so away from Wick; Leave turns him
    /// back by itself. CD_CH6_END changes to the camp halfway, which takes everyone off, so Tam,
    /// Wick and Censer are placed anew.
    /// </summary>
    public static Dictionary<string, Action<Cutscene>> All => new()
    {
        ["CD_CH1_BOSS"] = play => play
            .Set("bg_forest").Place(GoblinKing, 440).Enter(Tam, -330).Enter(Wick, -620).Then(1.5f)
            .Act(GoblinKing, "victory").Sound("Boss_Laugh").Then(0.6f)
            .Shout(GoblinKing, "T_CD_CH1_BOSS_1").Say(Tam, "T_CD_CH1_BOSS_2").Say(GoblinKing, "T_CD_CH1_BOSS_3")
            .Act(GoblinKing, "attack3").Then(0.95f).Act(Wick, "scared").Quake("Slam")
            .Shout(Wick, "T_CD_CH1_BOSS_4"),

        ["CD_CH1_END"] = play => play
            .Set("bg_forest").Fallen(GoblinKing, 440).Place(Tam, -260).Place(Wick, -560).Then(0.9f)
            .Say(GoblinKing, "T_CD_CH1_END_1").Say(Tam, "T_CD_CH1_END_2").Say(GoblinKing, "T_CD_CH1_END_3")
            .Say(Wick, "T_CD_CH1_END_4")
            .Face(Tam, LEFT).Then(0.3f)
            .Say(Tam, "T_CD_CH1_END_5")
            .Leave(Tam, RIGHT).Leave(Wick, RIGHT).Then(1.2f),

        ["CD_CH2_BOSS"] = play => play
            .Set("bg_kingdom").Place(HolyKnight, 440).Enter(Tam, -330).Enter(Wick, -620).Then(1.5f)
            .Say(HolyKnight, "T_CD_CH2_BOSS_1").Say(Tam, "T_CD_CH2_BOSS_2").Say(HolyKnight, "T_CD_CH2_BOSS_3")
            .Say(Wick, "T_CD_CH2_BOSS_4")
            .Act(HolyKnight, "skill").Then(0.8f).Flash("Holy").Act(Tam, "guard")
            .Shout(HolyKnight, "T_CD_CH2_BOSS_5"),

        ["CD_CH2_END"] = play => play
            .Set("bg_kingdom").Fallen(HolyKnight, 440).Place(Tam, -260).Place(Wick, -560).Then(0.9f)
            .Say(HolyKnight, "T_CD_CH2_END_1").Say(Tam, "T_CD_CH2_END_2").Say(HolyKnight, "T_CD_CH2_END_3")
            .Act(Tam, "hit").Sound("UI_Surprise").Then(0.5f)
            .Say(Wick, "T_CD_CH2_END_4").Say(HolyKnight, "T_CD_CH2_END_5"),

        ["CD_CH3_BOSS"] = play => play
            .Set("bg_sanctuary").Place(Pope, 440).Enter(Tam, -330).Enter(Wick, -620).Then(1.5f)
            .Sound("Church_Bell").Then(0.4f)
            .Say(Tam, "T_CD_CH3_BOSS_1").Say(Pope, "T_CD_CH3_BOSS_2").Say(Wick, "T_CD_CH3_BOSS_3")
            .Act(Pope, "hit").Then(0.6f).Act(Pope, "cast").Flash("Laser_Charge")
            .Shout(Pope, "T_CD_CH3_BOSS_4"),

        ["CD_CH3_END"] = play => play
            .Set("bg_sanctuary").Fallen(Pope, 440).Place(Tam, -260).Place(Wick, -560).Then(0.9f)
            .Say(Pope, "T_CD_CH3_END_1").Say(Pope, "T_CD_CH3_END_2").Say(Tam, "T_CD_CH3_END_3")
            .Act(Wick, "scared").Then(0.3f)
            .Say(Wick, "T_CD_CH3_END_4").Say(Tam, "T_CD_CH3_END_5"),

        ["CD_CH4_BOSS"] = play => play
            .Set("bg_hell").Place(EvilGod, 440).Enter(Tam, -330).Enter(Wick, -620).Then(1.5f)
            .Act(Wick, "scared").Quake("Boss_Roar")
            .Shout(EvilGod, "T_CD_CH4_BOSS_1").Say(Tam, "T_CD_CH4_BOSS_2").Say(EvilGod, "T_CD_CH4_BOSS_3")
            .Act(EvilGod, "skill").Then(0.8f).Flash("Dark_Burst").Act(Tam, "guard")
            .Shout(EvilGod, "T_CD_CH4_BOSS_4"),

        ["CD_CH4_END"] = play => play
            .Set("bg_hell").Fallen(EvilGod, 440).Place(Tam, -260).Place(Wick, -560).Then(0.9f)
            .Say(EvilGod, "T_CD_CH4_END_1").Say(Tam, "T_CD_CH4_END_2").Say(EvilGod, "T_CD_CH4_END_3")
            .Sound("Tuning_Fork").Then(1)
            .Say(Wick, "T_CD_CH4_END_4").Say(Tam, "T_CD_CH4_END_5"),

        ["CD_CH5_BOSS"] = play => play
            .Set("bg_space").Place(HolyGod, 440).Enter(Tam, -330).Enter(Wick, -620).Then(1.5f)
            .Flash("Holy")
            .Say(HolyGod, "T_CD_CH5_BOSS_1").Say(Tam, "T_CD_CH5_BOSS_2").Say(HolyGod, "T_CD_CH5_BOSS_3")
            .Say(Wick, "T_CD_CH5_BOSS_4")
            .Act(Tam, "p_cast").Sound("Skill_Use").Then(0.8f)
            .Shout(Tam, "T_CD_CH5_BOSS_5"),

        ["CD_CH5_END"] = play => play
            .Set("bg_space").Fallen(HolyGod, 610).Place(Tam, -440).Place(Wick, -710).Then(0.9f)
            .Say(HolyGod, "T_CD_CH5_END_1")
            .Sound("Tuning_Fork").Place(Tuner, 60, 900).Place(Censer, -290, 1100).Then(0.6f)
            .Float(Tuner, 60, 70, 1.4f, Ease.Out).Float(Censer, -290, 560, 1.4f, Ease.Out).Act(Wick, "scared").Then(1.5f)
            .Say(Tuner, "T_CD_CH5_END_2").Shout(Tam, "T_CD_CH5_END_3").Say(Tuner, "T_CD_CH5_END_4")
            .Flash("Teleport").Remove(Tuner).Remove(Censer).Act(Wick, "idle").Then(0.5f)
            .Say(Wick, "T_CD_CH5_END_5"),

        ["CD_CH6_BOSS"] = play => play
            .Set("bg_space").Place(Tuner, 440).Enter(Tam, -330).Enter(Wick, -620).Place(Censer, 740, 420).Then(1.5f)
            .Say(Tuner, "T_CD_CH6_BOSS_1").Say(Tam, "T_CD_CH6_BOSS_2").Say(Tuner, "T_CD_CH6_BOSS_3").Say(Tam, "T_CD_CH6_BOSS_4")
            .Act(Tuner, "skill").Then(0.8f).Flash("Tuning_Fork").Act(Tam, "guard")
            .Shout(Tuner, "T_CD_CH6_BOSS_5"),

        ["CD_CH6_END"] = play => play
            .Set("bg_space").Fallen(Tuner, 440).Place(Tam, -260).Place(Wick, -560).Place(Censer, 740, 420).Then(0.9f)
            .Say(Tuner, "T_CD_CH6_END_1")
            .Act(Tuner, "dead").Float(Censer, -60, 200, 1.6f).Sound("UI_HarpArising").Then(1.8f).Act(Tam, "victory")
            .Shout(Wick, "T_CD_CH6_END_2")
            .Set(Cutscene.Camp).Place(Censer, 0, 330).Place(Tam, -230).Place(Wick, 250).Place(Tithe, 540).Place(Boo, -640).Then(1.4f)
            .Say(Tithe, "T_CD_CH6_END_3").Say(Wick, "T_CD_CH6_END_4").Say(Tam, "T_CD_CH6_END_5")
            .Act(Wick, "victory").Act(Tithe, "victory").Act(Boo, "victory").Sound("UI_Result_Fanfare_2").Then(1.6f)
            .Say(Wick, "T_CD_CH6_END_6"),
    };
}
