namespace Thurible.Game.Screens.Growth;

public sealed partial class RelicUI_Detail
{
    const float TextWidth = 490, PictureY = 150, FootY = -340, NoteWidth = TextWidth - 140, NoteX = 44;
    // A framed note stands above its button, which is as wide as the weapons' own "Go There", so its caption keeps its size.
    const float GoWidth = 260, GoHeight = 80, FramedHeight = 190, FrameY = 12, FramedNoteY = 52, FramedGoY = -36;

    readonly Image charmSprite = Kit.Icon(null, 280).At(0, PictureY).Bobbing(8).Named("charmSprite");
    readonly Node aura = new Node("Aura", Kit.Rays(480, Color.Hex(0xffb24a)), Kit.Sparkles(380, 320, Color.White)).At(0, PictureY);
    readonly Label charmNameLabel = Kit.Value("", 46, TextWidth).Colored(Theme.Gold).At(0, 376).Named("Name");
    readonly Label charmFxLabel = Kit.Body(null, TextWidth, 100).Inked(Theme.Moss).At(0, -90).Named("Effect");
    readonly Label charmDescLabel = Kit.Body(null, TextWidth, 110, 28).Inked(Theme.Sepia).At(0, -210).Named("Description");
    readonly Label charmDropLabel = Kit.Body(null, NoteWidth, 96, 27).Inked(Theme.Sepia).At(NoteX, 0).Named("Where");
    readonly Node charmDropObject, charmDropFrame, charmActiveCheckerObject;
    readonly Image mapIcon = Kit.Icon("ui_icon_map", 80);
    readonly TextButton goButton;
    readonly Toggle activeSwitch;
    readonly Tween arrival;

    RelicUI_Detail()
    {
        arrival = Tween.Scale(charmSprite, 0.6f, 1, 0.25f, Ease.Back);
        activeSwitch = Kit.Toggle("activeSwitch", _ => ToggleCharmActive());
        charmActiveCheckerObject = Kit.Card(TextWidth, 120).At(0, FootY).With(
            Kit.Text("T_RELIC_ACTIVE", 36, 280).Pivoted(Pivots.Left).At(-TextWidth / 2 + 32, 0), activeSwitch.At(TextWidth / 2 - 96, 0));
        // The frame and the button show only where a screen shows the place; without them the note is plain writing.
        goButton = Kit.Button("T_WEP_WHERE_GO", Tone.Go, GoDropPage, GoWidth, GoHeight).Named("GoDropPage");
        charmDropFrame = Kit.Card(TextWidth, FramedHeight).At(0, FrameY).Named("Frame").Node;
        charmDropObject = new Node("charmDrop", charmDropFrame, mapIcon, charmDropLabel, goButton.At(NoteX, FramedGoY)).At(0, FootY);
    }

    /// <summary>A framed note rises to make room for its button beneath it; a plain one stands alone on its line.</summary>
    void FrameDropNote(bool framed)
    {
        charmDropFrame.Active = goButton.Node.Active = framed;
        var noteY = framed ? FramedNoteY : 0;
        charmDropLabel.At(NoteX, noteY);
        mapIcon.At(-TextWidth / 2 + 60, noteY);
        // Cream on the card's dark, ink on the bare page.
        charmDropLabel.Color = framed ? Theme.Cream : Theme.Sepia;
    }

    public static RelicUI_Detail Build()
    {
        var page = new RelicUI_Detail();
        return Kit.Parchment(580, 890).Named("detailPage").With(
            page.aura, page.charmSprite, page.charmNameLabel, page.charmFxLabel, Kit.Rule(TextWidth).At(0, -148), page.charmDescLabel,
            page.charmActiveCheckerObject, page.charmDropObject).Node.Add(page);
    }
}
