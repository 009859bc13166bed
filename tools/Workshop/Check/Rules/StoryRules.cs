/*
 * Checks that stories, cartoons, dialogues and NPC lines refer to texts, stages, sprites and
 * templates that exist, each table in a loop of its own, and that stages do not share a cartoon.
 */
namespace Thurible.Workshop.Check;

static class StoryRules
{
    public static void Run(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        foreach (var (story, check) in content.Rows("Story", tables.Stories))
        {
            foreach (var text in new[] { story.title, story.mission, story.desc1, story.desc2 }) check.Names(known.Text, text);
            check.Names(known.Stage, story.clearStage);
            check.Names(known.Sprite, story.unitTex);
            check.MayName(known.Stage, story.unlockStage);
            check.MayName(known.Cartoon, story.Cartoons);
        }
        foreach (var (cartoon, check) in content.Rows("CDialogue", tables.Cartoons))
        {
            check.Names(known.Text, cartoon.title);
            // The path is built from the id, so a new or renamed cartoon row needs a template of
            // the same name.
            check.Names(known.Template, $"Prefabs/UI/COMMON/CD_Contents/{cartoon.id}");
            check.MayName(known.Stage, cartoon.unlockStage);
        }
        // The three columns are pooled, so a cartoon that opens one stage and closes another
        // counts as used twice.
        content.About("Stage").Unique(tables.Stages.Values.SelectMany(row => new[] { row.dl_pre_battle, row.dl_pre_boss, row.dl_victory }),
            "cartoon");
        foreach (var (lines, check) in content.Rows("Dialogue", tables.Dialogues))
        {
            foreach (var line in lines)
            {
                check.Names(known.Text, line.name);
                check.Names(known.Text, line.talk);
                // A line with an empty pType may leave its portrait unresolved.
                if (line.pType != "") check.Names(known.Sprite, line.portrait);
            }
        }
        foreach (var (lines, check) in content.Rows("NpcTalk", tables.NpcTalks)) check.MayName(known.Text, lines);
    }
}
