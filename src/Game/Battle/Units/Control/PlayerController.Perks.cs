namespace Thurible.Game.Battle.Units;

// What the perks switch on.
public sealed partial class PlayerController
{
    public bool AddOn_ThunderCrit { get; set; }

    public bool AddOn_CritStun { get; set; }

    public bool AddOn_Crit_K_Slash { get; set; }

    public bool AddOn_JackPotGold { get; set; }

    public bool AddOn_StunGold { get; set; }

    public bool AddOn_LilithFlame_ba { get; set; }

    // SEAM: the perk actions, and the buffs that come and go with the hero's hit points.
    partial void KeepUpPerkBuffs();
}
