/*
 * Starts the same battle with the developer setting off and on, and checks that the grid and the
 * trial perks appear only when it is on.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class DeveloperBattleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_developer_sees_the_grid_and_gets_the_perks_to_try(bool developer)
    {
        // The second name has a space before it, and so has the first; both perks must be
        // recognised regardless.
        var save = Saves.AfterTutorial.Then(_ => BattleAddonManager.testPerkList = " SYS_COMBO, SYS_JACKPOT")
            .Against("UNIT_E_GOBLIN_SWORD") with
        { Services = host => host with { Developer = developer } };
        using var game = TestGame.Start(save).Until(() => BattleManager.Shared.enemies.Count > 0).Step();

        var columns = game.FindAll<BattleUnitColumn>();
        Assert.Equal((developer, developer ? 8 + 1 : 0), (BattleAlignManager.Shared.showGridUI, columns.Count));
        Assert.Equal(developer, BattleUIManager.Shared.enableComboGuage);
        Assert.Equal(developer, PlayerController.Shared.AddOn_JackPotGold);
        // Without the setting there are no columns, so the checks below have nothing to look at.
        if (!developer) return;

        var goblin = BattleManager.Shared.enemies[0];
        // Exactly one column has to lie at the spot where the align manager would send the goblin.
        var underGoblin = columns.Where(column => column.Node.Position == BattleAlignManager.Shared.GetUnitDestPos(goblin));
        Assert.Single(underGoblin);
        Assert.Single(columns, column => column.Node.Y == -8);
    }
}
