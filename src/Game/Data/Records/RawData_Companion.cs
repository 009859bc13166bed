namespace Thurible.Game.Data;

/// <summary>A pet that the player can collect.</summary>
public sealed class RawData_Companion
{
    public string id { get; set; } = "";

    /// <summary>Its place in the save's per-companion lists.</summary>
    public int index { get; set; }
    public int tier { get; set; }
    public string unitId { get; set; } = "";
    public float moveOffsetX { get; set; }
    public float moveOffsetY { get; set; }
    public string face { get; set; } = "";
    public string portrait { get; set; } = "";
    public float portrait_OffsetY { get; set; }
    public string basicSkill { get; set; } = "";
    public string passiveSkill { get; set; } = "";
    public string partnerSkill { get; set; } = "";
    public float basicSkill_DmgMult { get; set; }
    public float passiveSkill_DmgMult { get; set; }
    public float partnerSkill_DmgMult { get; set; }

    /// <summary>The stage to clear first. Empty is open; absent is locked for ever.</summary>
    public string? lockStage { get; set; }
    public string lockStage_text { get; set; } = "";
    public string name { get; set; } = "";
    public float atkSpd { get; set; }
    public float atk { get; set; }
    public float growth_atk { get; set; }

    /// <summary>The figure that its face is cut from.</summary>
    public string Rig => "anim_" + face["f_".Length..];
}
