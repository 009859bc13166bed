namespace Thurible.Game.Battle.Units;

/// <summary>A buff that the hero has while its share of hit points is below the threshold, or else while it is not.</summary>
public sealed record HpBuff(BuffDef Buff, float Threshold, bool Below);

// What the perks switch on.
public sealed partial class PlayerController
{
    public const string HpBuffUid = "HpBuff";

    public bool AddOn_ThunderCrit { get; set; }

    public bool AddOn_CritStun { get; set; }

    public bool AddOn_Crit_K_Slash { get; set; }

    public bool AddOn_JackPotGold { get; set; }

    public bool AddOn_StunGold { get; set; }

    public bool AddOn_LilithFlame_ba { get; set; }

    /// <summary>There is room for one. Its buff must have the uid <see cref="HpBuffUid"/>.</summary>
    public HpBuff? AddOn_HpBuff { get; set; }

    void KeepUpPerkBuffs()
    {
        if (AddOn_HpBuff is not { } perk || !player.isAlive) return;
        var isLow = player.GetHpRate() < perk.Threshold;
        if (isLow == perk.Below) player.buffManager.AddBuff(perk.Buff);
        else player.buffManager.DeleteBuff(HpBuffUid);
    }
}
