/*
 * Plays random sequences of economy operations and checks after every step that the save still
 * obeys its rules. For each sample StartAfresh builds a new player, and PlayAndCheck takes a
 * snapshot, lets Play perform one move and compares the result with the gains and losses Play
 * predicted. A refused move must leave the save text identical. The accepted set grows across all
 * samples, and at the end it must hold every kind of move, so the test cannot pass by being
 * refused throughout.
 */
using CsCheck;

namespace Thurible.Tests.Game.Progress;

public sealed class RandomEconomyTests : ProgressTest
{
    /// <summary>
    /// A new member needs its own arm in Play; without one it falls to the last arm and is played
    /// as Star.
    /// </summary>
    enum Move { Earn, Spend, Acquire, Draw, DrawPets, Equip, Sell, Delete, Gamble, Feed, Transcend, Convert, Study, Befriend, Train, Star }

    // Every weapon met so far, sold ones included, so that stale references are tried too.
    readonly List<WepOwnInfo> met = [];
    readonly HashSet<Move> accepted = [];

    static PlayerData Record => Player.playerData;

    [Fact]
    public void No_sequence_of_operations_breaks_the_economy()
    {
        var moves = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999], Gen.Int[0, 999]);
        // One thread only, because the samples share the player singleton, the dice and the two
        // collections above.
        Gen.Select(Gen.Int, Gen.Int[0, 2], moves.Array[1, 50]).Sample((seed, wealth, sequence) =>
        {
            StartAfresh(seed, wealth);
            foreach (var (move, a, b) in sequence) PlayAndCheck(move, a, b);
        }, iter: 150, threads: 1);
        Assert.Equal(Enum.GetValues<Move>(), accepted.Order());
    }

    void StartAfresh(int seed, int wealth)
    {
        PlayerDataManager.DeleteShared();
        Player.CreateNewSave();
        Game.World.Random = new Dice(seed);
        Record.achvProgressList.Clear();
        // Wealth picks poor, modest or five below the integer limit, where almost any gain would
        // overflow if it were not capped.
        Record.gold = Record.dia = Record.censer = new[] { 0, 400, int.MaxValue - 5 }[wealth];
        Record.companionPieces = Record.companionPieces.ConvertAll(_ => 20 * wealth);
        Give(PlayerDataManager.StarterWeaponId, Config.Wep_MaxEnhance);
        // Weapons of the previous sample are dropped. The list is never left empty, as the weapon
        // just given is in it, and Play takes remainders by its count.
        met.Clear();
        met.AddRange(Record.weaponInventory);
    }

    void PlayAndCheck(Move move, int a, int b)
    {
        var (textBefore, goldBefore, nextIndex) = (SaveText.Write(Record), Record.gold, Record.nextWepIndex);
        // Copied, because the move changes the inventory list itself.
        var ownedBefore = Record.weaponInventory.ToList();

        var outcome = Play(move, a, b);

        var owned = Record.weaponInventory;
        if (outcome is var (gained, lost))
        {
            accepted.Add(move);
            // Survivors keep their order and newcomers follow with consecutive indexes: if the
            // next index is 12, a ten draw must append 12 to 21.
            Assert.Equal(ownedBefore.Except(lost).Select(weapon => weapon.index).Concat(Enumerable.Range(nextIndex, gained)),
                owned.Select(weapon => weapon.index));
            // Earn may pass a negative amount, down to -1000, and even then gold must not fall.
            if (move is Move.Earn or Move.Sell) Assert.True(Record.gold >= goldBefore);
        }
        else Assert.Equal(textBefore, SaveText.Write(Record));
        Assert.All(Record.companionPieces.Concat([Record.gold, Record.dia, Record.censer]), balance => Assert.True(balance >= 0));
        Assert.Contains(owned, weapon => weapon.index == Record.equippingWeaponIndex);
        met.AddRange([.. owned.Except(met)]);
    }

    /// <returns>How many weapons should have come and which should have gone; null for a refusal.</returns>
    (int Gained, WepOwnInfo[] Lost)? Play(Move move, int a, int b)
    {
        static (int, WepOwnInfo[])? If(bool done, int gained = 0, params WepOwnInfo[] lost) => done ? (gained, lost) : null;
        var (weapon, other) = (met[a % met.Count], met[b % met.Count]);
        var companion = Tables.GetAllCompanionData()[a % 3].id;
        switch (move)
        {
            case Move.Earn:
                Player.AddGold_OnlyApplyDoublder(a * b - 1000);
                Player.AddDia(a - 500);
                Player.AddCenser(b - 500);
                return If(true);
            case Move.Sell:
                // Worked out before the sale empties the inventory of them. Weapons already gone
                // or equipped are left out, and a weapon picked twice counts once.
                var spare = new[] { weapon, other }.Intersect(Record.weaponInventory).Except([Player.GetEquipedWeaponInfo()]).ToArray();
                Player.SellWeapons([weapon, other]);
                return If(spare.Length > 0, 0, spare);
            case Move.Gamble:
                var goldBefore = Player.gold;
                // A failed roll also returns false but has cost gold, so only false with no gold
                // spent counts as a refusal.
                return If(Player.EnhanceWeapon_ByRate(weapon.index) || Player.gold < goldBefore);
            case Move.Transcend:
                // The partner weapon must be found before the operation uses both up. It may be
                // null on a refusal, where the losses are ignored.
                var pair = Player.FindPairTranscendenceWeapon(weapon);
                return If(Player.TranscendenceWeapon(weapon) is not null, 1, weapon, pair!);
        }
        // Some moves carry bad input on purpose: Acquire asks for an unknown id when b divides by
        // 4, and Feed names the same weapon twice though it can be lost only once.
        return move switch
        {
            Move.Spend => If(a % 2 == 0 ? Player.UseGold(a * b) : Player.UseDia(b)),
            Move.Acquire => If(Player.AcquireWeapon(b % 4 == 0 ? "wep_lost" : weapon.wepId) is not null, 1),
            Move.Draw => If(Player.WeaponGacha10_ByDia() is not null, 10),
            Move.DrawPets => If(Player.PetGacha_ByDia() is not null),
            Move.Equip => If(Player.EquipWeapon(weapon.index)),
            Move.Delete => If(Player.DeleteWeapon(weapon.index), 0, weapon),
            Move.Feed => If(Player.EnhanceWeapon_ByConsume(weapon.index, [other.index, other.index]), 0, other),
            Move.Convert => If(Player.ConvertWeapon(weapon, other.Row) is not null),
            Move.Study => If(Player.TechLevelUp((TechType)(a % 6))),
            Move.Befriend => If(Player.CompanionAccquire(companion)),
            Move.Train => If(Player.CompanionLevelUp(companion)),
            _ => If(Player.CompanionTranscendence(companion)),
        };
    }
}
