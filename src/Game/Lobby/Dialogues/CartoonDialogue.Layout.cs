/*
 * Builds the cutscene container: a touch layer, the anchor that holds the content, and the curtain
 * above both. Two clips share one sweep and differ in their callbacks, which drive the other half
 * of the class. The start clip shows the content once the drapes have met; the end clip hides it
 * at that same moment and closes the dialogue when they have parted. The root starts hidden and is
 * shown by DialoguePlayer.
 */
namespace Thurible.Game.Lobby;

public sealed partial class CartoonDialogue
{
    const float CurtainSeconds = 0.9f, Closed = 0.4f, Opening = 0.5f;

    readonly Node contentObjAnchor = new("Content");
    readonly Animator curtainAnim;

    CartoonDialogue() => curtainAnim = new Node("Curtain", Drape("Left", -1), Drape("Right", 1)).Add(new Animator(
        Sweep("CD_CurtainAnim_start").Call(Closed, OnCurtainDown),
        Sweep("CD_CurtainAnim_end").Call(Closed, OnCurtainUp).Call(CurtainSeconds, CloseDialogue)));

    public static CartoonDialogue Build()
    {
        var cartoon = new CartoonDialogue();
        var touch = cartoon.touch = Kit.Shield(cartoon.Continue).WithHotkey(Key.Confirm).Named("Continue");
        var skip = Kit.Button("T_SKIP", Tone.Quiet, cartoon.Skip, 270, 72).Named("Skip").At(795, 488);
        // The button is kept with the cutscene, so that it comes and goes behind the curtain.
        cartoon.contentObjAnchor.With(skip);
        var root = Kit.Layer("CartoonDialogue", Layers.Dialogues, touch, cartoon.contentObjAnchor, cartoon.curtainAnim).Hidden();
        root.Add<BackKeyGuard>();
        return root.Add(cartoon);
    }

    static Image Drape(string name, int side)
    {
        // Each drape hangs outwards from 980 beside the centre, the left one mirrored by its
        // negative scale. A shift of 990 carries its inner edge 10 past the centre, so the two
        // overlap by 20 and leave no slit.
        var drape = Kit.Frame("kit_curtain", 1000, Canvas.Height).Pivoted(Pivots.Left).At(side * 980, 0).Named(name);
        drape.Node.ScaleX = side;
        return drape;
    }

    /// <summary>
    /// The drapes meet at 0.4 seconds, hold until 0.5 and are back at 0.9. Callbacks that swap the
    /// content must fall within the hold, or the change is seen.
    /// </summary>
    static Clip Sweep(string name) => new Clip(name, CurtainSeconds)
        .X("Left", (0, 0), (Closed, 990), (Opening, 990), (CurtainSeconds, 0))
        .X("Right", (0, 0), (Closed, -990), (Opening, -990), (CurtainSeconds, 0))
        .Call(0, () => SoundManager.Shared.PlaySfx("UI_Transition"));
}
