using Thurible.Tests.Game.Screens.Weapons;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Common;

/// <summary>
/// On a question without a cross the back key never answers yes: it takes the Cancel, or does nothing where there is no safe way out.
/// The resurrection offer, the leaving of a battle and the new language are tried beside their own screens.
/// </summary>
public sealed class BackKeyTests : WeaponTest
{
    static readonly Dictionary<string, (string Dialog, bool Stays, Action<TestGame> Open)> Questions = new()
    {
        ["exit"] = ("ui_ExitGame", false, game => game.Press(Key.Back)),
        ["sell"] = ("SellSure", false, game => game.OpenWeapons().TapWeapon(Owned[0]).Tap("Detail/T_WEP_SELL")),
        ["sell a legendary"] = ("SellWarning", false, game => game.OpenWeapons().Tap("T_WEP_SELL_MANY").Seconds(0.3f)
            .TapWeapon(Owned[1]).Tap("SellTicked").Seconds(0.5f).Tap("SellSure/Confirm")),
        ["lucky strike"] = ("LuckyStrike", false, game => game.OpenWeapons().TapWeapon(Owned[0]).Tap("Detail/T_WEP_GAMBLE")),
        ["merge"] = ("SameWeapon", false, game => game.OpenWeapons().TapWeapon(Owned[0]).Tap("Detail/T_WEP_SAMEWEP")),
        ["convert"] = ("ConvertSure", false, game => game.OpenWeapons().TapWeapon(Owned[2]).Tap("Detail/T_WEP_CONVERT").Tap("Choice3")),
        ["buy"] = ("PurchasePanel", false, game => game.Tap("bt_Shop").Seconds(0.5f).Tap("iap_set_no_ad/Buy")),
        ["error"] = ("ui_ErrorExit", true, game => game.ExpectError("ErrorCode").Step().World.Post(() => PopupManager.Shared.CreatePopup_ErrorExit("001"))),
    };

    public static TheoryData<string> Cases => [.. Questions.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_back_key_on_a_question_without_a_cross_changes_nothing(string question)
    {
        var (dialog, stays, open) = Questions[question];
        using var game = Hub(progress =>
        {
            progress.Grant("wep_order_002", 0);
            progress.Grant("wep_order_006", 0);
            progress.Grant("wep_kingdom_009", 0);
        });
        open(game);
        game.Seconds(0.5f);
        Assert.True(game.IsShown(dialog), $"{dialog} was not opened");
        var before = SaveText.Write(Progress.playerData);

        game.Press(Key.Back).Seconds(1);

        Assert.Equal((stays, false, LobbySceneManager.SceneName), (game.IsShown(dialog), game.World.QuitRequested, game.SceneName));
        Assert.Equal(before, SaveText.Write(Progress.playerData));
    }
}
