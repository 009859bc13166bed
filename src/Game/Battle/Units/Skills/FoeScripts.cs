/*
 * Ties ordinary enemies' skills to what they do at each cast marker, one bullet or one buff, while
 * the acid rain runs by the skill's timer instead.
 */
using static Thurible.Game.Battle.Units.SkillScripts;

namespace Thurible.Game.Battle.Units;

/// <summary>The scripts of ordinary enemies.</summary>
static class FoeScripts
{
    const string CastMarker = "cast";
    const int Raindrops = 10;
    const float RaindropInterval = 0.3f;
    const float RainSpread = 1.1f;

    static readonly BuffDef Braced = new() { uid = "braced", shield = true };

    public static Dictionary<string, SkillScript> All => new()
    {
        ["BRACE"] = OnEach(CastMarker, skill => skill.hostUnit.buffManager.AddBuff(Braced)),
        ["SKILL_ANGEL_LASER_HORI"] = OnEach(CastMarker, skill => skill.Fire("B_STAR_BLINKING_HORI_ANGEL")),
        ["SKILL_ANGEL_LASER_VERT"] = OnEach(CastMarker, skill => skill.Fire("B_STAR_BLINKING_VERT_ANGEL")),
        ["SKILL_ANGEL_TIME_BOMB"] = OnEach(CastMarker, skill => skill.Fire("B_HOLY_TIME_BOMB_PRE")),
        ["SKILL_ACID_RAIN"] = AcidRain,
    };

    static IEnumerable<Beat> AcidRain(SkillObject skill)
    {
        // Read once, so the drops keep to this spot wherever the cloud goes later; without a cloud
        // they fall from the host's place.
        var cloud = skill.Fire("B_CLOUD_RAIN")?.Node.Position ?? skill.HostPosition;
        for (var drop = 1; drop <= Raindrops; drop++)
        {
            // Counting from 1 gives the cloud a lead: drops fall at 0.3, 0.6 and so on to 3
            // seconds.
            yield return Beat.Timer(drop * RaindropInterval);
            skill.FireMoved("B_RAINDROP", cloud.X + Rng.Range(-RainSpread, RainSpread), cloud.Y);
        }
    }
}
