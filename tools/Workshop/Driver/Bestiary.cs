namespace Thurible.Workshop;

/// <summary>The ordinary enemies beyond the forest, each group with a stage that shows its home.</summary>
public static class Bestiary
{
    public static (string Place, string StageId, string[] UnitIds)[] Chapters =>
    [
        ("kingdom", "STAGE_2_1", ["UNIT_E_SHIELDMAN", "UNIT_E_SOLDIER", "UNIT_E_CROSSBOWMAN", "UNIT_E_COURT_MAGE"]),
        ("mine", "STAGE_2_3", ["UNIT_E_BAT", "UNIT_E_MOLE"]),
        ("sanctuary", "STAGE_3_1", ["UNIT_E_GARGOYLE", "UNIT_E_ACOLYTE", "UNIT_E_CHERUB", "UNIT_E_SERAPH"]),
        ("hell", "STAGE_4_1", ["UNIT_E_THIN", "UNIT_E_HELLHOUND", "UNIT_E_IMP", "UNIT_E_WARLOCK"]),
        ("space", "STAGE_5_1", ["UNIT_E_AUTOMATON", "UNIT_E_STARLING", "UNIT_E_VOID_EYE"]),
    ];
}
