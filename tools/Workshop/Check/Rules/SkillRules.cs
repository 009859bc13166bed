/*
 * Checks the rows of states, skills, bullets and effects: their ids and enum names must resolve,
 * and the times of a state must suit the way it ends. Run goes through the tables one after
 * another, and no loop needs the result of another. HeldStates also serves ClipRules, so a change
 * to it alters which states bodies need clips for and which clips may carry an "end" event.
 */
namespace Thurible.Workshop.Check;

/// <summary>States, skills, and the bullets and effects that they make.</summary>
static class SkillRules
{
    /// <summary>
    /// The least stateLockTime for lockedStates; exactly 5 passes.
    /// </summary>
    const float LongLock = 5;

    /// <summary>
    /// Must stay above HeldStates: static fields are initialised in the order they are written, and
    /// HeldStates spreads this array, which would still be null.
    /// </summary>
    static readonly string[] lockedStates = ["STATE_CASTING", "STATE_STUNNED", "STATE_DEAD", "STATE_VICTORY"];

    /// <summary>These last until something replaces them.</summary>
    public static readonly string[] HeldStates = ["STATE_IDLE", "STATE_MOVE", "STATE_MOVE_BACKWARD", "STATE_GUARD", .. lockedStates];

    public static void Run(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        foreach (var (state, check) in content.Rows("State", tables.States))
        {
            check.MayName(known.State, state.nextState);
            check.That(state.Anims.Length > 0, "anim is empty");
            // A held state has no time of its own to end at. ClipRules likewise refuses an "end"
            // event in its clips.
            check.That(!HeldStates.Contains(state.id) || state.animTime == 0, "animTime must be 0");
            check.That(!lockedStates.Contains(state.id) || state.stateLockTime >= LongLock, "needs a long stateLockTime");
            // The rule binds these two states only; for others superArmor is free.
            check.That(state.id is not ("STATE_STUNNED" or "STATE_PARRIED") || state.superArmor, "needs superArmor");
            // The test goes by the id, so STATE_MOVE and STATE_MOVE_BACKWARD both qualify.
            check.That(state.moveSpeedMult == 0 || state.id.Contains("MOVE"), "only move states have a moveSpeedMult");
        }
        foreach (var (skill, check) in content.Rows("Skill", tables.Skills))
        {
            check.MayName(known.State, skill.state);
            check.MayName(known.Script, skill.script);
            check.MayName(known.Sprite, skill.battleBtnSprite);
        }
        foreach (var (bullet, check) in content.Rows("Bullet", tables.Bullets))
        {
            check.Member<BulletPosPivot>(bullet.posPivot);
            check.Member<BulletHitTarget>(bullet.hitTarget);
            check.Member<BulletAimTarget>(bullet.aimTarget);
            check.Member<BulletFireMode>(bullet.fireMode);
            check.Member<BulletCounterType>(bullet.counterType);
            check.Member<DamageType>(bullet.dmgType);
            check.Names(known.BulletLook, bullet.prefab);
            // Bullet.WeaponEffects is accepted as a hit effect without a lookup among the effects.
            // Except drops repeats as well.
            var hitEffects = bullet.HitEffects.Except([Bullet.WeaponEffects]);
            check.MayName(known.Effect, [.. bullet.StartEffects, .. hitEffects, .. bullet.GroundHitEffects]);
            check.MayName(known.Sound, [.. bullet.StartSounds, .. bullet.HitSounds]);
            check.MayName(known.Bullet, bullet.GroundHitBullets);
        }
        // Asks for B_P_BIG_BASH1 to B_P_BIG_BASH4. CodeRules passes over interpolated strings, so
        // names composed in this way need a check of their own.
        content.About("Bullet").MayName(known.Bullet, Enumerable.Range(1, 4).Select(step => $"B_P_BIG_BASH{step}"));
        foreach (var (effect, check) in content.Rows("Effect", tables.Effects))
        {
            check.Member<EffectAttachPoint>(effect.posRef);
            check.MayName(known.EffectLook, effect.Prefabs);
            check.MayName(known.Sound, effect.Sounds);
        }
    }
}
