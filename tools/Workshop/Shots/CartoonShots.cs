/*
 * Makes a shot for each play id by starting its cutscene from the hub and confirming past the
 * first lines.
 */
namespace Thurible.Workshop.Shots;

/// <summary>Each cutscene at its third line.</summary>
public static class CartoonShots
{
    const int LinesPassed = 2;

    public static IEnumerable<Shot> All =>
        Plays.Ids.Select(id => new Shot($"cartoon-{id[3..].ToLowerInvariant()}", Saves.MidGame.InHub(), game =>
    {
        game.Seconds(1);
        DialogueManager.Shared.PlayCartoonDialogue(id, viewTwice: true);
        for (var line = 0; line < LinesPassed; line++) ReadLine(game).Press(Key.Confirm).Step(5);
        ReadLine(game);
    }));

    /// <summary>
    /// Waits for the bubble before counting the 3 seconds, so that a slow opening does not eat into
    /// them.
    /// </summary>
    static TestGame ReadLine(TestGame game) => game.Until(() => game.IsShown("CartoonDialogue/TalkBubble")).Seconds(3);
}
