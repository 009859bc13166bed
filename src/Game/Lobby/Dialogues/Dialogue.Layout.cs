/*
 * Builds the dialogue box with its name plate, a portrait on each side and a full touch layer that
 * goes on with the talk. The typewriter sits on the box's node and writes to the label and mark
 * made here, while the Dialogue component sits on the root. That root starts hidden, and
 * DialoguePlayer shows it once Init has found lines.
 */
namespace Thurible.Game.Lobby;

public sealed partial class Dialogue
{
    const float NamePlateX = 190;

    public static Dialogue Build()
    {
        var talkText = Kit.Body(null, 1360, 170, 40).Inked().Pivoted(Pivots.TopLeft).At(-690, 76).Named("talkText");
        var finishMark = Kit.Icon("ui_icon_arrow", 46).Rotated(-90).At(706, -76).Bobbing(6, 0.35f).Named("finishMark");
        var nameText = Kit.Value("", 38).Named("nameText");
        var namePlate = Kit.Ribbon(nameText, 520).At(0, 140);
        var box = Kit.Parchment(1560, 280).With(talkText, finishMark, namePlate).At(0, -380).SlidingIn(0, -120);
        var (left, right) = (Portrait.Build(ViewDir.LEFT), Portrait.Build(ViewDir.RIGHT));

        var dialogue = new Dialogue(box.Node.Add(new Typewriter(talkText, finishMark)), nameText, namePlate, left, right);
        // Set after construction because the handler belongs to the instance; OnUpdate needs this
        // area to tell whether the back key may reach the box.
        dialogue.touch = Kit.Shield(dialogue.ContinueTalk).WithHotkey(Key.Confirm).Named("Continue");
        var root = Kit.Layer("Dialogue", Layers.Dialogues, dialogue.touch, Kit.Dim(0.6f).FadingIn(), left, right, box).Hidden();
        root.Add<BackKeyGuard>();
        return root.Add(dialogue);
    }
}
