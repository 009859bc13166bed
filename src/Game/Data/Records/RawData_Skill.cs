namespace Thurible.Game.Data;

/// <summary>A skill that a unit can use.</summary>
public sealed class RawData_Skill
{
    public string id { get; set; } = "";
    public string battleBtnSprite { get; set; } = "";
    public bool triggerFX { get; set; }
    public string state { get; set; } = "";
    public string script { get; set; } = "";
    public float castingTime { get; set; }
    public float coolTime { get; set; }

    /// <summary>Shows the guard-break warning.</summary>
    public bool gbAleart { get; set; }

    /// <summary>Ends with its user's state instead of after terminateTime.</summary>
    public bool channeling { get; set; }
    public float terminateTime { get; set; } = 5;
    public float jumpAmount { get; set; }

    /// <summary>The share of its bullets' damage that it deals: a perk fires for free what a weapon skill pays charges for.</summary>
    public float power { get; set; } = 1;

    /// <summary>The bullet named after the skill: B_X for SKILL_X.</summary>
    public string OwnBullet => field ??= id.Replace("SKILL_", "B_");
}
