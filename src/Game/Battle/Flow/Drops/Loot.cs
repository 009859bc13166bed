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
        Scatter(enemy, Math.Min(coins, MostCoins), gold * GoldMult * 0.01f * Rng.Range(0.9f, 1.1f), spread);
        foreach (var box in bag.dropBox)
        {
            BattleUIManager.Shared.GetItemBox(box);
            BattleDropItem.DropBox(enemy, box, BoxSpread);
        }
    }

    /// <summary>Coins knocked out of an enemy whose guard is broken. Its bag stays full.</summary>
    public static void ShakeLoose(Unit enemy)
    {
        if (enemy.Node.Get<BattleDropItemBag>()?.Contents is { } bag)
            Scatter(enemy, LooseCoins, bag.dropGold * Config.SYS_StunGoldMult * GoldMult * 0.01f, 1);
    }

    /// <summary>In coins of equal worth; what does not divide is not dropped.</summary>
    static void Scatter(Unit enemy, int mostCoins, float worth, float spread)
    {
        var gold = (int)MathF.Ceiling(worth);
        var coins = Math.Min(gold, mostCoins);
        for (var i = 0; i < coins; i++)
        {
            BattleUIManager.Shared.GetGold(gold / coins);
            BattleDropItem.DropGold(enemy, gold / coins, spread);
        }
    }
}
