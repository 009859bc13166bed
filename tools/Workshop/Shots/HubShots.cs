/*
 * Stages the hub itself and the popups that can come up over it. Shots reached by a player's input
 * drive the game directly, while InHub covers those raised by a call to a manager, which it makes
 * once the hub has run for a second.
 */
namespace Thurible.Workshop.Shots;

public static class HubShots
{
    public static IEnumerable<Shot> All =>
    [
        new("hub-cover", Saves.New.InHub(), game => game.Seconds(1)),
        new("hub-camp", Saves.MidGame.InHub(), game => game.Seconds(1).Tap("Npc_Guide").Seconds(1.5f)),
        new("hub-camp-full", Saves.Full.InHub(), game => game.Seconds(1).Tap("Hero").Step(9)),
        new("hub-camp-short", Saves.AfterTutorial.Then(progress => progress.playerData.dia = 29).InHub(), game => game.Seconds(1)),
        new("hub-developer", Saves.MidGame.InHub() with { Services = host => host with { Developer = true } }, game => game.Seconds(1)),
        new("hub-exit", Saves.MidGame.InHub(), game => game.Seconds(1).Press(Key.Back).Seconds(0.5f)),
        new("hub-tooltip", Saves.MidGame.InHub(), game => game.Seconds(1).Tap("bt_CENSER").Seconds(0.5f)),
        InHub("hub-error", () => PopupManager.Shared.CreatePopup_ErrorExit("001"), expectedError: "ErrorCode"),
        InHub("hub-charm-won", () => Tooltips.Shared.PopupCharmGet(LocalDataManager.Shared.GetAllCharmData()[0])),
        InHub("hub-dialogue", () => DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_WEAPON")),
        InHub("hub-toasts", () =>
        {
            // All three are raised with no game time between them, so they have to share the
            // screen.
            PopupManager.Shared.CreatePopup_GetGold(1200, doubled: true);
            PopupManager.Shared.CreatePopup_GetCenser(5);
            PopupManager.Shared.CreatePopup_NotEnoughDia();
        }),
    ];

    /// <summary>
    /// `raise` is a delegate because the managers it reads through Shared are to be used inside the
    /// running game, not while the list is built.
    /// </summary>
    static Shot InHub(string name, Action raise, string? expectedError = null) => new(name, Saves.MidGame.InHub(), game =>
    {
        // Announced before `raise` runs, so that the error it causes is already expected.
        if (expectedError is not null) game.ExpectError(expectedError);
        game.Seconds(1);
        raise();
        game.Seconds(1.5f);
    });
}
