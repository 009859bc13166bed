namespace Thurible.Game.Battle.Units;

/// <summary>What a skill does beyond its animation's own entries. The skill's script stops when the sequence ends.</summary>
public delegate IEnumerable<Beat> SkillScript(SkillObject skill);

/// <summary>The scripts by the names in the Skill table's "script" column, and the patterns that most of them follow.</summary>
public static class SkillScripts
{
    static readonly Dictionary<string, SkillScript> ByName = new(
    [
        .. GeneralScripts.All,
        .. SampleScripts.All,
        .. PlayerScripts.All,
        .. CompanionScripts.All,
        .. FoeScripts.All,
        .. ChampionScripts.All,
        .. OverlordScripts.All,
        .. EnemyScripts.All,
    ]);

    public static IEnumerable<string> Names => ByName.Keys;

    public static SkillScript? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Acts in the skill's first frame, or once <paramref name="delay"/> seconds have passed.</summary>
    public static SkillScript Once(Action<SkillObject> act, float delay = -1)
    {
        return Steps;

        IEnumerable<Beat> Steps(SkillObject skill)
        {
            yield return Beat.Timer(delay);
            act(skill);
        }
    }

    /// <summary>Acts each time the host's clip reaches the marker, for as long as the skill lasts.</summary>
    public static SkillScript OnEach(string marker, Action<SkillObject> act)
    {
        return Steps;

        IEnumerable<Beat> Steps(SkillObject skill)
        {
            while (true)
            {
                yield return Beat.Marker(marker);
                act(skill);
            }
        }
    }
}
