namespace Thurible.Game.Battle.Flow;

// Effects, bullets, the skill gauge, and the jolts that the player can switch off.
public sealed partial class BattleManager
{
    // Newer effects and bullets draw in front of older ones; the slots come round again.
    const int DepthSlots = 202;
    const float DepthPerSlot = -0.25f;

    /// <summary>Behind every fighter, and before their shadows.</summary>
    const float BackgroundDepth = 8;

    /// <summary>Before the foes and behind the hero, whom their beams, pillars and flames would otherwise hide.</summary>
    const float HazardDepth = -3.5f;

    static readonly Shake HitShake = new(0.3f, 0.3f), SmashShake = new(0.18f, 0.22f), ParryShake = new(0.24f, 0.26f);

    readonly GameTimer showPlayerOverEffectTimer = new();

    int fxIndex, bulletIndex;

    /// <summary>The progress toward the next charge.</summary>
    public float skillGuage { get; set; }

    /// <summary>Whole charges, at most as many as the weapon's skill costs.</summary>
    public int skillGuageCount { get; set; }

    public static void Haptic(E_HapticTypes pattern)
    {
        if (Progress.isHapticOn) Host.Current.Haptics?.Play(pattern);
    }

    public Effect? CreateEffect(string effectId, float inheritedScale, in EffectCast cast)
    {
        if (Tables.GetEffectData(effectId) is not { } row)
        {
            Log.Error($"Failed to create effect : Unknown effect id : {effectId}");
            return null;
        }
        if (BattlePools.TakeEffect(row.Prefabs[Rng.Cosmetic.Range(0, row.Prefabs.Length)]) is not { } effect) return null;
        foreach (var sound in row.Sounds) SoundManager.Shared.PlaySfx(sound, row.sfxVolumn);
        effect.Init(row, inheritedScale, cast);
        if (row.attachToPosRef) return effect;
        var isOfHazard = cast is { Hit: null, Bullet: { hostUnit: { } host } bullet } && IsHazard(bullet.def, host);
        if (isOfHazard) effect.Node.SetZ(HazardDepth + DepthPerSlot);
        else effect.Node.SetLocalZ(NextDepth(ref fxIndex));
        return effect;
    }

    public Bullet? CreateBullet(string bulletId, SkillObject owner, float inheritedScale, float? forceX = null, float? forceY = null)
    {
        if (Tables.GetBulletData(bulletId) is { } row) return CreateBullet(row, owner, inheritedScale, forceX, forceY);
        Log.Error($"Failed to create bullet : Unknown bullet id ({bulletId})");
        return null;
    }

    public Bullet? CreateBullet(RawData_Bullet row, SkillObject owner, float inheritedScale, float? forceX, float? forceY)
    {
        if (BattlePools.TakeBullet(row.prefab) is not { } bullet) return null;
        bullet.Node.SetParent(layerBullet, keepWorldPose: false);
        bullet.Node.Reset();
        PlaceInDepth(bullet.Node, row, owner.hostUnit);
        bullet.Init(row, owner, inheritedScale, forceX, forceY);
        return bullet;
    }

    public void ResetSkillGuage() => (skillGuage, skillGuageCount) = (0, 0);

    /// <summary>With every charge held, one more charge's worth is stored.</summary>
    public void AddSkillGuage(float points)
    {
        skillGuage += points;
        while (skillGuage >= Config.SingleSkillGuageAmount && skillGuageCount < PlayerController.Shared.curWeaponSkill.cost)
            (skillGuage, skillGuageCount) = (skillGuage - Config.SingleSkillGuageAmount, skillGuageCount + 1);
        skillGuage = Math.Min(skillGuage, Config.SingleSkillGuageAmount);
    }

    public bool UseSkillGuage(int charges)
    {
        if (skillGuageCount < charges) return false;
        skillGuageCount -= charges;
        AddSkillGuage(0);
        return true;
    }

    public void ShakeCamera_Hit() => ShakeCamera(HitShake);

    public void ShakeCamera_Smash()
    {
        ShakeCamera(SmashShake);
        Haptic(E_HapticTypes.SMASH);
    }

    public void ShakeCamera_Parry() => ShakeCamera(ParryShake);

    /// <summary>For that many seconds of the tick's own length, the hero and companions draw over the effects.</summary>
    public void ShowPlayerOverEffectLayer(float time)
    {
        showPlayerOverEffectTimer.StartTimer(time);
        layerPlayer.SetLocalZ(Config.Layer_Player_OverEffect_Z);
    }

    public void ResetPlayerLayserPos() => layerPlayer.SetLocalZ(Config.Layer_Player_Z);

    static bool IsHazard(RawData_Bullet row, Unit host) => host.camp != Camp.ALLY && row.FireMode == BulletFireMode.STOP;

    /// <summary>A bullet in the background or of a hazard has its depth in the world; any other takes the next slot of its layer.</summary>
    void PlaceInDepth(Node bullet, RawData_Bullet row, Unit host)
    {
        if (host.IsInBackground) bullet.SetZ(BackgroundDepth);
        else if (IsHazard(row, host)) bullet.SetZ(HazardDepth);
        else bullet.SetLocalZ(NextDepth(ref bulletIndex));
    }

    static float NextDepth(ref int slot)
    {
        var depth = slot * DepthPerSlot;
        slot = (slot + 1) % DepthSlots;
        return depth;
    }

    void ShakeCamera(Shake preset)
    {
        if (Progress.isCameraShake) camera.View.Shake(preset);
    }
}
