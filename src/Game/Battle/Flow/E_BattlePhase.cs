namespace Thurible.Game.Battle.Flow;

public enum E_BattlePhase
{
    TUTORIAL,
    PRE_DIALOGUE_PLAYING,
    CLOSING_PRE_DIALOGUE,
    STARTING,
    WAIT_FOR_SUMMON,
    SHOW_BOSS_DIALOGUE,
    BOSS_DIALOGUE_PLAYING,
    CLOSING_BOSS_DIALOGUE,
    SUMMONING,
    INBATTLE,

    // The end phases. Only the first can be left again.
    WAIT_FOR_RESURRECTION,
    VICTORY,
    DEFEAT,
    TIMEOVER,
}
