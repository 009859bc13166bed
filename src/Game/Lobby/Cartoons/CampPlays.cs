/*
 * Maps cutscene ids to delegates that write their play onto the Cutscene they are given. A chain
 * only records: each direction adds keys or cues at the present moment, and Cutscene.Build, which
 * no chain calls, later makes the tree. Directions with no Then between them start together,
 * unless one of them moves the moment itself, as Say, Shout, Quake and Flash do. A role has to be
 * placed or entered before it can walk, float, leave or speak, because those look it up among the
 * actors and throw when it is missing.
 */
using static Thurible.Game.Lobby.Role;
using static Thurible.Game.Data.ViewDir;

namespace Thurible.Game.Lobby;

/// <summary>The cutscenes of the opening and of the camp.</summary>
static class CampPlays
{
    /// <summary>
    /// Each read builds a new dictionary, and no play is written until its delegate is called.
    /// Waits are matched to movements by hand. Thief enters from -1300 to -560, 740 units at 800 a
    /// second or 0.925 s, so Then(1) covers it; Censer's linear float of 1300 units in 1.62 s keeps
    /// pace with a walk. With too short a wait a line would put its bubble at the walker's goal
    /// before the walker got there, since the spot changes as soon as the walk is written. A second
    /// Set clears the stage, so whoever is still needed is placed or entered again.
    /// </summary>
    public static Dictionary<string, Action<Cutscene>> All => new()
    {
        ["CD_TUTO_LOBBY"] = play => play
            .Set(Cutscene.Camp).Place(Censer, 0, 330).Place(Tam, -230).Place(Wick, 250).Then(1.2f)
            .Say(Wick, "T_CD_TUTO_LOBBY_1").Say(Tam, "T_CD_TUTO_LOBBY_2")
            .Quake("Quake").Act(Wick, "scared").Sound("Goblin_Cry").Enter(Brute, 560).Enter(Thief, -560).Then(1)
            .Shout(Brute, "T_CD_TUTO_LOBBY_3")
            .Walk(Thief, 0).Then(0.7f).Sound("Throw").Float(Censer, 0, 230, 0.15f).Then(0.2f)
            .Leave(Thief, RIGHT).Float(Censer, 1300, 230, 1.62f, Ease.Linear).Then(0.5f).Leave(Brute, RIGHT).Then(1.2f)
            .Say(Tam, "T_CD_TUTO_LOBBY_4")
            .Set("bg_home").Enter(Tam, -200).Enter(Wick, -480).Place(Goblin, 420).Act(Goblin, "victory").Sound("Fire_Burst").Then(1.6f)
            .Shout(Wick, "T_CD_TUTO_LOBBY_5")
            .Act(Tam, "p_attack1").Sound("Swing_Light").Then(0.6f)
            .Say(Tam, "T_CD_TUTO_LOBBY_6"),

        ["CD_TUTO2_LOBBY"] = play => play
            .Set(Cutscene.Camp).Enter(Wick, 230).Enter(Tam, -200).Then(1.7f)
            .Say(Wick, "T_CD_TUTO2_LOBBY_1").Say(Tam, "T_CD_TUTO2_LOBBY_2").Say(Wick, "T_CD_TUTO2_LOBBY_3")
            .Act(Wick, "victory").Then(0.4f)
            .Shout(Wick, "T_CD_TUTO2_LOBBY_4")
            .Act(Wick, "idle")
            .Say(Wick, "T_CD_TUTO2_LOBBY_5"),

        ["CD_TUTO3_LOBBY"] = play => play
            .Set(Cutscene.Camp).Place(Tam, -200).Place(Wick, 230).Then(0.9f)
            .Say(Tam, "T_CD_TUTO3_LOBBY_1").Say(Wick, "T_CD_TUTO3_LOBBY_2")
            .Act(Tam, "hit").Sound("UI_Surprise").Then(0.5f)
            .Say(Tam, "T_CD_TUTO3_LOBBY_3").Say(Wick, "T_CD_TUTO3_LOBBY_4"),

        ["CD_TUTO4_LOBBY"] = play => play
            .Set("bg_forest").Enter(Wick, -120).Then(0.3f).Enter(Tam, -400).Then(1.4f)
            .Say(Wick, "T_CD_TUTO4_LOBBY_1").Say(Tam, "T_CD_TUTO4_LOBBY_2")
            .Act(Wick, "scared").Sound("Howl").Then(0.8f)
            .Shout(Wick, "T_CD_TUTO4_LOBBY_3")
            .Leave(Tam, RIGHT).Then(0.7f).Leave(Wick, RIGHT).Then(1.3f),

        ["CD_TUTO6_LOBBY"] = play => play
            .Set(Cutscene.Camp).Place(Tam, -200).Place(Wick, -690).Then(0.8f)
            .Say(Tam, "T_CD_TUTO6_LOBBY_1")
            .Place(Tithe, 260, 900).Float(Tithe, 260, 0, 1.4f, Ease.Out).Flash("Holy").Then(1)
            .Say(Tithe, "T_CD_TUTO6_LOBBY_2").Say(Wick, "T_CD_TUTO6_LOBBY_3").Say(Tithe, "T_CD_TUTO6_LOBBY_4")
            .Say(Tam, "T_CD_TUTO6_LOBBY_5")
            .Act(Tithe, "victory").Sound("UI_Get_coin").Then(0.5f)
            .Say(Tithe, "T_CD_TUTO6_LOBBY_6"),

        ["CD_TUTO7_LOBBY"] = play => play
            .Set(Cutscene.Camp).Place(Wick, 260).Enter(Tam, -160).Then(1.5f).Act(Tam, "parried").Quake("Hit_Metal").Then(0.3f)
            .Say(Wick, "T_CD_TUTO7_LOBBY_1").Say(Tam, "T_CD_TUTO7_LOBBY_2").Say(Wick, "T_CD_TUTO7_LOBBY_3")
            .Act(Tam, "victory").Sound("UI_Anvil").Then(0.6f)
            .Say(Tam, "T_CD_TUTO7_LOBBY_4"),
    };
}
