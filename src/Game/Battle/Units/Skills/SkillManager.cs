namespace Thurible.Game.Battle.Units;

/// <summary>Runs the skills in use, oldest first, and passes on to them what happens to their hosts.</summary>
public sealed class SkillManager : SceneController<SkillManager>
{
    readonly List<SkillObject> running = [];
    readonly Stack<SkillObject> spare = [];

    public ListView<SkillObject> skillObjectList => new(running);

    public void UseSkill(RawData_Skill def, Unit host, Unit? target)
    {
        var skill = spare.TryPop(out var used) ? used : new();
        skill.Begin(def, host, target);
        running.Add(skill);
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

    public void SetAllBulletAnimSpeed(float speed)
    {
        foreach (var skill in running) skill.SetBulletAnimSpeed(speed);
    }

    /// <summary>Ends every skill at once, whatever it is doing.</summary>
    public void ClearSkillObjects()
    {
        foreach (var skill in running)
        {
            skill.StopScript();
            spare.Push(skill);
        }
        running.Clear();
    }

    protected override void OnUpdate()
    {
        // A skill that one of these starts takes its first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++) World.Current.Guard(running[i].Step);
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (!running[i].IsFinished) continue;
            spare.Push(running[i]);
            running.RemoveAt(i);
        }
    }
}
