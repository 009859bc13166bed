/*
 * Supplies the source-generated JSON metadata with which LocalData reads both the outer list of
 * tables and the rows of each one. A new row type needs its List registered here, otherwise
 * LocalData.Rows throws an InvalidOperationException, which its catch of JsonException does not
 * turn into InvalidDataException.
 */
using System.Text.Json.Serialization;

namespace Thurible.Game.Data;

// With these options a null for a non-nullable property, or a missing objTypeNames or jsonData,
// raises JsonException instead of leaving a null behind. Null elements inside a list are not
// covered, so LocalData.Rows checks for them itself.
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LocalData))]
[JsonSerializable(typeof(List<RawData_Achievement>))]
[JsonSerializable(typeof(List<RawData_Bullet>))]
[JsonSerializable(typeof(List<RawData_CDialogue>))]
[JsonSerializable(typeof(List<RawData_Charm>))]
[JsonSerializable(typeof(List<RawData_Companion>))]
[JsonSerializable(typeof(List<RawData_Dialogue>))]
[JsonSerializable(typeof(List<RawData_Effect>))]
[JsonSerializable(typeof(List<RawData_IAP>))]
[JsonSerializable(typeof(List<RawData_ItemType>))]
[JsonSerializable(typeof(List<RawData_Locale>))]
[JsonSerializable(typeof(List<RawData_LvupCost>))]
[JsonSerializable(typeof(List<RawData_MetaSkill>))]
[JsonSerializable(typeof(List<RawData_NpcTalk>))]
[JsonSerializable(typeof(List<RawData_Perk>))]
[JsonSerializable(typeof(List<RawData_Skill>))]
[JsonSerializable(typeof(List<RawData_Stage>))]
[JsonSerializable(typeof(List<RawData_Stage_Chal>))]
[JsonSerializable(typeof(List<RawData_Stage_Wave_Linker>))]
[JsonSerializable(typeof(List<RawData_State>))]
[JsonSerializable(typeof(List<RawData_Story>))]
[JsonSerializable(typeof(List<RawData_Text>))]
[JsonSerializable(typeof(List<RawData_Unit>))]
[JsonSerializable(typeof(List<RawData_Wave>))]
[JsonSerializable(typeof(List<RawData_Weapon>))]
[JsonSerializable(typeof(List<RawData_WeaponSkill>))]
[JsonSerializable(typeof(List<RawData_WepEnhInfo>))]
[JsonSerializable(typeof(List<RawData_WepSellPrice>))]
[JsonSerializable(typeof(List<RawData_WepTranInfo>))]
public sealed partial class TableJson : JsonSerializerContext;
