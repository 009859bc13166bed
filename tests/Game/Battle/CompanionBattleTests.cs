/*
 * Compares what companions do in a fight with the multipliers in their own definitions. Spar
 * starts a fight with the chosen companion, and SparQuietly also silences its basic attack, so
 * that the passive and partner skills can be measured alone. Lost gives the foe's loss in a form
 * that compares directly with a multiplier, and refilling the foe's health starts a new
 * measurement.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

/// <summary>The figures are those that the companion's card shows.</summary>
public sealed class CompanionBattleTests : FightTest
{
    public static TheoryData<string> Fighters => ["COMP_BOO", "COMP_EMBER", "COMP_HOOT", "COMP_BRAMBLE", "COMP_CLANK", "COMP_NYX"];

    static Unit Pet => Director.partnerPet!;

    [Theory]
    [MemberData(nameof(Fighters))]
    [InlineData("COMP_KIRI")]
    [InlineData("COMP_MICHAEL")]
    public void A_companion_keeps_its_place_and_shoots_unbidden(string id)
    {
        // Stops at the first loss, so exactly one basic shot is compared.
        Spar(Saves.AfterTutorial.WithCompanions(id), Goblin).Until(() => Lost(Foe, Pet) > 0, 4);
        Assert.Equal(Pet.companion!.basicSkill_DmgMult, Lost(Foe, Pet));
        Assert.Equal(Hero.Node.X + Pet.companion.moveOffsetX, Pet.Node.X, 0.6f);
        // The companion's hit must not fill the skill gauge.
        Assert.Equal(0, Director.skillGuage);
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Passive_and_partner_skills_deal_what_is_promised(string id)
    {
        // The passive skill may come at any time within 15 seconds; the extra 1.5 let the rest of
        // its hits land.
        SparQuietly(id).Until(() => Lost(Foe, Pet) > 0, 15).Seconds(1.5f);
        Assert.Equal(Pet.companion!.passiveSkill_DmgMult, Lost(Foe, Pet), 0.05f);

        // Refilled so that the passive skill's damage is not counted again with the partner
        // skill's.
        Foe.hp = Foe.stat.maxHp;
        Game.CastPartnerSkill().Seconds(3.5f);
        Assert.Equal(Pet.companion.partnerSkill_DmgMult, Lost(Foe, Pet), 0.05f);
    }

    [Fact]
    public void Kiri_heals_once_now_and_then_and_five_times_when_called()
    {
        // The hero starts at 1 of 100,000 health, so no heal is cut off at the maximum and each
        // one shows in full.
        SparQuietly("COMP_KIRI");
        (Hero.originStat.maxHp, Hero.originStat.healMult, Hero.hp) = (100_000, 100, 1);
        Game.Until(() => Hero.hp > 1, 15).Seconds(1);
        Assert.Equal(1 + Pet.stat.atk, Hero.hp);
        Game.CastPartnerSkill().Seconds(4);
        // Six heals in total: the passive one from before and the five of the partner skill.
        Assert.Equal(1 + 6 * Pet.stat.atk, Hero.hp);
    }

    [Fact]
    public void Michael_blesses_for_five_seconds_and_shelters_for_four()
    {
        SparQuietly("COMP_MICHAEL");
        Pet.originStat.atk = 95;
        // Timed from the moment the boost is first seen: still there at 4.9 seconds, gone at 5.1.
        Game.Until(() => Boost() > 0, 15).Seconds(4.9f);
        Assert.Equal((11, false), (Boost(), Hero.isNoDmgMode));
        Game.Seconds(0.2f);
        Assert.Equal(0, Boost());

        // The same method brackets four seconds, and here the invulnerability has to end together
        // with the boost.
        Game.CastPartnerSkill().Until(() => Boost() > 0, 2).Seconds(3.9f);
        Assert.Equal((11, true), (Boost(), Hero.isNoDmgMode));
        Game.Seconds(0.2f);
        Assert.Equal((0, false), (Boost(), Hero.isNoDmgMode));

        // The difference between the current and the base attack, which is the part added by
        // buffs.
        static int Boost() => Hero.stat.atk - Hero.originStat.atk;
    }

    [Fact]
    public void A_companion_without_a_star_has_no_passive_skill()
    {
        SparQuietly("COMP_BOO");
        PlayerDataManager.Shared.playerData.companionStars[Pet.companion!.index] = 0;
        // As long as the other tests allow for a passive skill to appear.
        Game.Seconds(15);
        Assert.Equal(0, Lost(Foe, Pet));
    }

    [Fact]
    public void A_fight_with_every_companion_makes_little_garbage()
    {
        // The 25 seconds come first so that pools and caches are filled before anything is
        // measured.
        Spar(Saves.Full, Goblin, Archer).Hold(Key.J).Seconds(25);
        var quiet = 0;
        for (var tick = 0; tick < 600; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            // A tick is quiet only if it allocates not a single byte; two thirds of them have to
            // be.
            if (GC.GetAllocatedBytesForCurrentThread() == before) quiet++;
        }
        // Starting a skill or showing a number takes a little; keeping them going must take nothing.
        Assert.InRange(quiet, 400, 600);
    }

    /// <summary>With the basic attack held back.</summary>
    TestGame SparQuietly(string id)
    {
        Spar(Saves.AfterTutorial.WithCompanions(id), Goblin).Seconds(0.5f);
        // The speed goes to 0 before the cooldown is reset; the 1.6 seconds then let shots already
        // in flight land, and the refill after them wipes out their damage.
        Pet.originStat.atkSpd = 0;
        Pet.ResetBasicAtkCooltime();
        Game.Seconds(1.6f);
        Foe.hp = Foe.stat.maxHp;
        return Game;
    }
}
