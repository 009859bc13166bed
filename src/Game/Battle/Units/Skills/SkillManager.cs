namespace Thurible.Game.Battle.Units;

/// <summary>Runs the skills in use, oldest first, and passes on to them what happens to their hosts.</summary>
public sealed class SkillManager : SceneController<SkillManager>
{
    /// <summary>The id of the next skill object; it only grows, from one battle to the next.</summary>
    static readonly PerWorld<int> curSkillId = new();

    readonly List<SkillObject> running = [];
    readonly Stack<SkillObject> spare = [];

    public ListView<SkillObject> skillObjectList => new(running);

    /// <returns>The id of the skill object that runs the skill.</returns>
    public int UseSkill(RawData_Skill def, Unit host, Unit? target) => CreateSkillObject(def, host, target);

    public int CreateSkillObject(RawData_Skill def, Unit host, Unit? target)
    {
        var id = curSkillId.Value++;
        var skill = spare.TryPop(out var used) ? used : new();
        skill.initSkillObjectBySkillDef(id, def, host, target);
        running.Add(skill);
        return id;
    }

    public SkillObject? GetSkillObjectById(int id)
    {
        foreach (var skill in running)
            if (skill.skillObjectId == id) return skill;
        return null;
    }

    /// <summary>Takes the skill out of the running ones and ends it, with whatever bullets it still has.</summary>
    public void RemoveSkillObject(SkillObject skill)
    {
        running.Remove(skill);
        skill.Terminate();
        spare.Push(skill);
    }

    /// <summary>Ends every skill, as a battle is cleared.</summary>
    public void ClearSkillObjects()
    {
        while (running.Count > 0) RemoveSkillObject(running[^1]);
    }

    public void BulletDeleted(Bullet bullet) => GetSkillObjectById(bullet.hostSkillObjectId)?.unregistBullet(bullet);

    public void SetAllBulletAnimSpeed(float speed)
    {
        foreach (var skill in running) skill.SetAllChildBulletAnimSpeed(speed);
    }

    public void HostAnimEvent(Unit host, string text)
    {
        foreach (var skill in running)
            if (skill.hostUnit == host) skill.AnimEventHandler(text);
    }

    public void HostStateEnded(Unit host)
    {
        foreach (var skill in running)
            if (skill.hostUnit == host) skill.HostStateEnded();
    }

    public void HostDead(Unit host)
    {
        foreach (var skill in running)
            if (skill.hostUnit == host && skill.def.channeling) skill.StopScript();
    }

    protected override void OnUpdate()
    {
        // A skill that one of these starts takes its first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++) World.Current.Guard(running[i].Step);
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].IsFinished) RemoveSkillObject(running[i]);
    }
}
