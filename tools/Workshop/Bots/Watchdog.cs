/*
 * Each Look compares the game with the one before it and throws a DriverException on the first
 * fault. It checks for a screen that stays the same too long, then for a lesson's curtain without
 * a reachable target, then the save against SaveFaults. The counters carry over between calls, so
 * one Watchdog must follow one game.
 */
namespace Thurible.Workshop.Bots;

/// <summary>Looks at a game under random input from time to time, and fails it when it is stuck or its record breaks a rule.</summary>
public sealed class Watchdog(TestGame game)
{
    // About five minutes of the monkey's play, and one.
    const int LooksAtOneScreen = 80, LooksAtBlindCurtain = 16;

    /// <summary>
    /// Checked in this order, and the first that holds is thrown. An empty inventory counts as an
    /// unowned equipped weapon, since All is true of no items.
    /// </summary>
    static readonly (string Fault, Func<PlayerData, bool> IsIn)[] SaveFaults =
    [
        ("a negative balance", save => save.gold < 0 || save.dia < 0 || save.censer < 0 || save.companionPieces.Any(pieces => pieces < 0)),
        ("an equipped weapon that is not owned", save => save.weaponInventory.All(weapon => weapon.index != save.equippingWeaponIndex)),
        ("two weapons with one index", save => save.weaponInventory.CountBy(weapon => weapon.index).Any(same => same.Value > 1)),
        ("an upgrade past its limit", save => save.techLevel.Zip(Config.Upg_Max_Level).Any(level => level.First > level.Second)),
        ("a companion past the last star", save => save.companionStars.Any(stars => stars > Config.Companion_MaxStar)),
        ("a text that does not read back", save => !ReadsBack(SaveText.Write(save))),
    ];

    string screen = "";
    int sameScreen, blindCurtain;

    public void Look()
    {
        // The first sight of a screen counts 0, so the 82nd identical look in a row throws. Any
        // change in what can be tapped starts the count again.
        var now = $"{game.SceneName}; within reach: {string.Join(", ", game.Tappable)}";
        (sameScreen, screen) = (now == screen ? sameScreen + 1 : 0, now);
        if (sameScreen > LooksAtOneScreen) throw Stuck("Nothing leads off this screen");

        var isBlind = LobbySceneManager.Current?.focusCurtain is { IsRunning: true } curtain
            && (curtain.Target is not { } target || !game.World.Widgets.IsReachable(target));
        blindCurtain = isBlind ? blindCurtain + 1 : 0;
        if (blindCurtain > LooksAtBlindCurtain) throw Stuck("The lesson's curtain points at nothing that can be reached");

        // Until the save has been created there is nothing to judge.
        if (PlayerDataManager.Shared is not { isSaveDataCreationFinished: true, playerData: var save }) return;
        foreach (var (fault, isIn) in SaveFaults)
            if (isIn(save)) throw new DriverException($"The save has {fault}.");
    }

    /// <summary>
    /// Compares texts, not objects: what was read must write out as exactly the same text.
    /// </summary>
    static bool ReadsBack(string text) => SaveText.Read(text) is { } read && SaveText.Write(read) == text;

    DriverException Stuck(string how) => new($"{how}. The scene is {screen}; on screen: {string.Join(" | ", game.Texts)}");
}
