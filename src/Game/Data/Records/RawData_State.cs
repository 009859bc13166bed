namespace Thurible.Game.Data;

/// <summary>A state of the units' state machine.</summary>
public sealed class RawData_State
{
    public string id { get; set; } = "";
    public string anim { get; set; } = "";

    /// <summary>0 lasts until the clip ends.</summary>
    public float animTime { get; set; }

    /// <summary>Seconds during which only force replaces the state.</summary>
    public float stateLockTime { get; set; }
    public float moveSpeedMult { get; set; }
    public bool isSkill { get; set; }
    public bool guard { get; set; }
    public bool noDmg { get; set; }
    public bool superArmor { get; set; }
    public float parryTime { get; set; }
    public string nextState { get; set; } = "";

    public string[] Anims => field ??= Column.List(anim, ",:/");
}
