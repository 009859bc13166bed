/*
 * Drives the bosses' skills as iterators of beats that fire bullets at places worked out from the
 * host's or the hero's position. Barrage is the shared loop: it waits, restarts the skill's timer,
 * fixes an anchor and calls a Shot for each index, and the kicks reuse it with anchors of their
 * own. Aura repeats until the host dies, and the summoning scripts bring in other units.
 */
using static Thurible.Game.Battle.Units.SkillScripts;

namespace Thurible.Game.Battle.Units;

/// <summary>The scripts of the bosses of hell and space. The Tuner plays both gods' attacks, after a wind-up of his own.</summary>
static class OverlordScripts
{
    const float WindUp = 0.5f;
    const float QuickFire = 0.05f;
    const int SweepShots = 21;
    const float RiftSpacing = 1.5f;
    const int GuestRow = 3;
    const string HeldBeam = "B_HGOD_STAR_BLINKING_LONGLAST_HORI", Relic = "B_HGOD_HOLY_RELIC", HolyWave = "B_HGOD_SWORDWAVE_HOLY";

    static readonly string[] HolyCircles = ["B_HGOD_HOLY_CIRCLE"], TunerCircles = ["B_TUNER_HOLY_CIRCLE", "B_TUNER_EVIL_CIRCLE"];
    static readonly string[] Guests = ["UNIT_E_MASK", "UNIT_E_MASK_WEEPING"];

    /// <summary>Fires one shot of a barrage, counted from 0, measured from where the barrage began.</summary>
    delegate void Shot(SkillObject skill, float anchorX, int index);

    public static Dictionary<string, SkillScript> All => new()
    {
        ["SKILL_DEVIL_CAST"] = skill => Barrage(skill, 3, QuickFire, Thunder),
        ["SKILL_DEVIL_CAST_AREA"] = Fires("B_BAT_AREA", WindUp),
        ["SKILL_MASK_SUMMON"] = OnEach("cast", HideBehindGuests),
        ["SKILL_MASK_HORI_LASER"] = Once(MaskBeam),
        ["SKILL_EVILGOD_CAST"] = SummonServant,
        ["SKILL_EVILGOD_WINGFIRE"] = skill => Barrage(skill, 17, 0.1f, EvilSpear),
        ["SKILL_EVILGOD_KICK"] = EvilGodKick,
        ["SKILL_HOLYGOD_PSV1"] = skill => Aura(skill, 3, HolyCircles),
        ["SKILL_HOLYGOD_PSV2"] = skill => Aura(skill, 4, HolyCircles),
        ["SKILL_HOLYGOD_LASER"] = Fires(HeldBeam),
        ["SKILL_HOLYGOD_RELIC"] = Fires(Relic),
        ["SKILL_HOLYGOD_HOLY_WAVE"] = Fires(HolyWave),
        ["SKILL_HOLYGOD_SPEAR_NAPALM"] = skill => Barrage(skill, SweepShots, QuickFire, HolySpear),
        ["SKILL_TUNER_PSV1"] = skill => Aura(skill, 3, TunerCircles),
        ["SKILL_TUNER_PSV2"] = skill => Aura(skill, 4, TunerCircles),
        ["SKILL_TUNER_HOLY_LASER"] = Fires(HeldBeam, WindUp),
        ["SKILL_TUNER_HOLY_RELIC"] = Fires(Relic, WindUp),
        ["SKILL_TUNER_HOLY_WAVE"] = Fires(HolyWave, WindUp),
        ["SKILL_TUNER_SPEAR_NAPALM"] = skill => Barrage(skill, SweepShots, QuickFire, HolySpear),
        ["SKILL_TUNER_EVIL_SPEAR"] = skill => Barrage(skill, 16, 0.1f, EvilSpear),
        ["SKILL_TUNER_EVIL_KICK"] = TunerKick,
        ["SKILL_TUNER_HELL_PILLAR"] = HellPillar,
    };

    static Vector2 HeroPosition => SkillObject.Hero.Node.Position;

    static SkillScript Fires(string bulletId, float delay = -1) => Once(skill => skill.Fire(bulletId), delay);

    static IEnumerable<Beat> Barrage(SkillObject skill, int shots, float interval, Shot shot, float wait = WindUp, float? anchorX = null)
    {
        // The timer may already have run when a barrage begins, as in TunerKick, where a plain
        // Timer beat of 0.1 would have come already.
        yield return skill.After(wait);
        skill.timer = 0;
        // Fixed once, so a host that moves during the barrage does not bend the sweep.
        var anchor = anchorX ?? skill.HostPosition.X;
        for (var index = 0; index < shots; index++)
        {
            // Times count from the restart, so delays do not add up: 17 shots at 0.1 end at 1.6
            // seconds, and a long frame lets several overdue shots go at once.
            yield return Beat.Timer(index * interval);
            shot(skill, anchor, index);
        }
    }

    /// <summary>
    /// Reads the hero's place anew for each shot and ignores the anchor; three shots fall at +3, 0
    /// and -3 from the hero.
    /// </summary>
    static void Thunder(SkillObject skill, float _, int index) => skill.FireMoved("B_G_CLOUD_THUNDER", HeroPosition.X + 3 - 3 * index, 0);

    /// <summary>
    /// Sweeps toward lower X: over 21 shots the offset runs from +15 to 15 - 60 = -45.
    /// </summary>
    static void HolySpear(SkillObject skill, float anchorX, int index) => skill.FireMoved("B_HOLY_SPEAR", anchorX + 15 - 3 * index, 6.7f);

    /// <summary>
    /// Falls at random between 1.5 below and 8 above the anchor's X, whatever the index.
    /// </summary>
    static void EvilSpear(SkillObject skill, float anchorX, int _) =>
        skill.FireMoved("B_EVIL_SPEAR", anchorX + 2 + Rng.Range(-3.5f, 6), 6.5f);

    static void Rift(SkillObject skill, float anchorX, int index) =>
        skill.FireAt("B_EVIL_LASER_ONCE_VERT", anchorX - RiftSpacing * index, 0);

    /// <summary>
    /// Takes its X from the host but its height from the hero, 0.5 to 1.7 above.
    /// </summary>
    static void MaskBeam(SkillObject skill) =>
        skill.FireAt("B_STAR_BLINKING_HORI", skill.HostPosition.X - 2, HeroPosition.Y + 1 + Rng.Range(-0.5f, 0.7f));

    /// <summary>
    /// Not an iterator itself, so the host's X is read when the script is called, before the
    /// wind-up and not after it.
    /// </summary>
    static IEnumerable<Beat> EvilGodKick(SkillObject skill) =>
        Barrage(skill, SweepShots, QuickFire, Rift, anchorX: skill.HostPosition.X - 1);

    static IEnumerable<Beat> TunerKick(SkillObject skill)
    {
        yield return Beat.Timer(WindUp);
        // Shared by the wave and the rifts, so the rifts start where the wave does and end 30
        // lower in X.
        var startX = skill.HostPosition.X + 10;
        skill.FireAt("B_EGOD_SWORDWAVE_EVIL", startX, 0);
        // Calling Barrage alone would run none of it; its beats have to be passed on one by one.
        foreach (var beat in Barrage(skill, SweepShots, QuickFire, Rift, wait: 0.1f, startX)) yield return beat;
    }

    static IEnumerable<Beat> HellPillar(SkillObject skill)
    {
        yield return Beat.Timer(WindUp);
        // The warning's place is kept, so the pillar strikes there even if the hero has moved
        // since.
        var spot = skill.Fire("B_WARNING_LINE_VERT_AIM")?.Node.Position ?? HeroPosition;
        yield return skill.After(WindUp);
        skill.FireAt("B_HELL_PILLAR", spot.X, spot.Y);
    }

    /// <summary>Keeps opening circles on an arc about the host, for as long as it lives.</summary>
    static IEnumerable<Beat> Aura(SkillObject skill, float wait, string[] circles)
    {
        yield return Beat.Timer(wait);
        while (skill.hostUnit.isAlive)
        {
            // The angle swings X by 5 about the bullet's own place, while Y is set outright: 0
            // degrees gives Y 4.5, and 90 gives X + 5 and Y 1.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(-30f, 200f)));
            if (skill.Fire(circles.GetRandom())?.Node is { } circle) circle.Position = new(circle.X + 5 * sin, 1 + 3.5f * cos);
            // Without this the timer would soon be past every wait, and as a beat already come
            // costs no frame, the loop would spin.
            skill.timer = 0;
            yield return Beat.Timer(wait + Rng.Range(0, 2f));
        }
    }

    static IEnumerable<Beat> SummonServant(SkillObject skill)
    {
        yield return Beat.Cast;
        var (unitId, row) = Rng.Range(0, 2) == 1 ? ("UNIT_E_THIN", 5) : ("UNIT_E_IMP", 4);
        skill.Show("FX_EVIL_SUMMON", skill.Summon(unitId, row, Rng.Range(4, 8f)));
    }

    /// <summary>Masks never walk, so they change places with their hostess. She is called forward again when both are broken.</summary>
    static void HideBehindGuests(SkillObject skill)
    {
        var formation = BattleAlignManager.Shared;
        // Acts only when no other enemy lives and the host stands in row 0; a missing entry gives
        // null, which also differs from 0 and returns.
        if (BattleManager.Shared.GetEnemyAliveNum() > 1 || formation.GetUnitEntryInfo(skill.hostUnit)?.row != 0) return;
        Unit? guest = null;
        foreach (var unitId in Guests)
        {
            guest = skill.Summon(unitId, GuestRow, distance: 0, skill.hostUnit.level);
            skill.Show("FX_MASK_SUMMON", guest);
        }
        // Rows 3 and 2 give one swap each, so the guest summoned last goes forward twice.
        for (var row = GuestRow; row > 1; row--) formation.SwapForward(guest!);
    }
}
