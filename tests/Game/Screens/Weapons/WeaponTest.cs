using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Weapons;

/// <summary>A player just past the tutorial, with only the starting sword and a full purse.</summary>
public abstract class WeaponTest
{
    protected const int Gold = 500_000, Censer = 200, Dia = 100;

    protected static PlayerDataManager Progress => PlayerDataManager.Shared;

    protected static LocalDataManager Tables => LocalDataManager.Shared;

    /// <summary>The weapons beyond the starting sword, oldest first.</summary>
    protected static WepOwnInfo[] Owned => [.. Progress.GetWeaponOwnList().Where(weapon => weapon.index > 0)];

    protected static TestGame Hub(Action<PlayerDataManager>? prepare = null) => TestGame.Start(Saves.AfterTutorial.Then(progress =>
    {
        (progress.playerData.gold, progress.playerData.censer, progress.playerData.dia) = (Gold, Censer, Dia);
        prepare?.Invoke(progress);
    }).InHub()).Seconds(0.5f);

    protected static TestGame Armoury(params (string Id, int Enhance)[] weapons) => Hub(progress =>
    {
        foreach (var (id, enhance) in weapons) progress.Grant(id, enhance);
    }).OpenWeapons();

    protected static int PriceOn(TestGame game, string button) => int.Parse(game.TextOf($"{button}/Amount").Replace(",", ""));

    /// <summary>Two clicks on one spot, a fifth of a second apart.</summary>
    protected static TestGame DoubleTap(TestGame game, string path)
    {
        game.Until(() => game.CanTap(path)).Seconds(0.3f);
        var spot = game.Find(path).WorldPosition;
        return game.TapAt(spot).Seconds(0.2f).TapAt(spot);
    }

    protected static void AssertToast(TestGame game, string textId, params object[] values) =>
        Assert.True(game.Seconds(0.3f).Shows(Texts.Format(textId, values)), textId);
}
