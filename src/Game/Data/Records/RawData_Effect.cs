/*
 * Holds one effect row and parses three of its text columns, prefab, sfx and posRef, on first
 * read, keeping the results for later reads.
 */
namespace Thurible.Game.Data;

/// <summary>A visual effect of the battle.</summary>
public sealed class RawData_Effect
{
    EffectAttachPoint? parsedAttachPoint;

    public string id { get; set; } = "";
    public string prefab { get; set; } = "";
    public string sfx { get; set; } = "";
    public float sfxVolumn { get; set; } = 1;
    public float offsetX { get; set; }
    public float offsetY { get; set; }
    public float offsetZ { get; set; }
    public float scale { get; set; } = 1;
    public bool scaleMultByHost { get; set; } = true;

    /// <summary>The full width of the spread, in degrees.</summary>
    public float randomRotation { get; set; }
    public float lifeTime { get; set; }
    /// <summary>
    /// Unlike an empty text, this default is a name that can be looked up, so a row that sets no
    /// posRef does not fail on an empty name in AttachPoint.
    /// </summary>
    public string posRef { get; set; } = "NONE";
    public bool attachToPosRef { get; set; }
    public bool inheriHostViewDir { get; set; } = true;
    public bool onGround { get; set; }

    /// <summary>Its lifetime stands still during a hit-stop.</summary>
    public bool stopMotionEnable { get; set; } = true;

    /// <summary>
    /// Both lists may differ in length, and nothing here pairs them; an empty column gives an empty
    /// array.
    /// </summary>
    public string[] Prefabs => field ??= Column.List(prefab);
    public string[] Sounds => field ??= Column.List(sfx);
    public EffectAttachPoint AttachPoint => parsedAttachPoint ??= Column.Member<EffectAttachPoint>(posRef);
}
