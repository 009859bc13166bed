/*
 * Merges the camp and chapter screenplays into one table and registers a template for each under
 * the content folder, where CartoonDialogue.Init looks it up by dialogue id; an id present in both
 * sources throws when the table is built.
 */
namespace Thurible.Game.Lobby;

/// <summary>Makes each screenplay the template of its cutscene.</summary>
public static class Plays
{
    static readonly Dictionary<string, Action<Cutscene>> All = new([.. CampPlays.All, .. ChapterPlays.All]);

    public static IEnumerable<string> Ids => All.Keys;

    public static void Register(TemplateLibrary templates)
    {
        foreach (var (id, direct) in All)
        {
            templates.Add(CartoonDialogue.ContentFolder + id, () =>
            {
                var play = new Cutscene();
                direct(play);
                return play.Build();
            });
        }
    }
}
