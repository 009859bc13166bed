namespace Thurible.Game.Battle.Flow;

/// <summary>Spills an enemy's bag. The battle's tally is credited at once; the pickups only carry the news to the HUD.</summary>
public static class Loot
{
    const int CoinsPerSize = 4, LargestSize = 3, BossCoinMult = 3, MostCoins = 60;
    const int JackpotCoinMult = 3;
    const float WideSpread = 1.3f, BoxSpread = 0.8f;
    const int LooseCoins = 8;

    static float GoldMult => BattleManager.Shared.player.originStat.goldMult;

    public static void Drop(Unit enemy)
    {
        if (enemy.Node.Get<BattleDropItemBag>()?.Contents is not { } bag) return;
        var (coins, gold, spread) = (Math.Min(enemy.def.alignSize, LargestSize) * CoinsPerSize, bag.dropGold, 1f);
        if (PlayerController.Shared.AddOn_JackPotGold && Rng.Range(0, 100f) <= Config.SYS_JackPotGold_Percent)
        {
            (coins, gold, spread) = (coins * JackpotCoinMult, gold * Config.SYS_JackPotGoldMult, WideSpread);
            enemy.CreateEffect("FX_JACKPOT");
        }
        if (enemy.unitType == UnitType.BOSS) (coins, spread) = (coins * BossCoinMult, WideSpread);
        CreateBattleGold(Math.Min(coins, MostCoins), (int)MathF.Ceiling(gold * GoldMult * 0.01f * Rng.Range(0.9f, 1.1f)), enemy, spread);
        foreach (var box in bag.dropBox)
        {
            BattleUIManager.Shared.GetItemBox(box);
            CreateBattleBox(box, enemy, BoxSpread);
        }
    }

    /// <summary>Coins knocked out of an enemy whose guard is broken. Its bag stays full.</summary>
    public static void ShakeLoose(Unit enemy)
    {
        if (enemy.Node.Get<BattleDropItemBag>()?.Contents is { } bag)
            CreateBattleGold(LooseCoins, (int)MathF.Ceiling(bag.dropGold * Config.SYS_StunGoldMult * GoldMult * 0.01f), enemy, 1);
    }

    /// <summary>In coins of equal worth, at most <paramref name="count"/>; what does not divide is not dropped.</summary>
    public static void CreateBattleGold(int count, int goldAmount, Unit hostUnit, float spreadPower)
    {
        var coins = Math.Min(goldAmount, count);
        for (var i = 0; i < coins; i++)
        {
            BattleUIManager.Shared.GetGold(goldAmount / coins);
            BattleDropItem.DropGold(hostUnit, goldAmount / coins, spreadPower);
        }
    }

    public static void CreateBattleBox(ItemBoxType boxType, Unit hostUnit, float spreadPower)
    {
        BattleDropItem.Launch(BattleDropItem.Box, hostUnit, spreadPower)?.picture.SpriteName =
            boxType == ItemBoxType.GOLD ? Config.GoldBox_Texture : Config.IronBox_Texture;
        SoundManager.Shared.PlaySfx("Drop_Box");
    }
}
