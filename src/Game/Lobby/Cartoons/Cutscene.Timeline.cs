/*
 * Stores what the directions write and turns it into one animated tree. Cue files events and Jump
 * and Glide file keyframes, all reckoned from the shared moment that Then moves on. Sets and
 * actors are built while the play is being written and wait hidden under their parent nodes until
 * an Active key shows them. Build comes last and once: it adds the end cue, copies tracks and
 * events into a clip and hangs the stage, veils, bars and bubble under the root that the Animator
 * drives.
 */
namespace Thurible.Game.Lobby;

public sealed partial class Cutscene
{
    /// <summary>
    /// Tracks find their node by name, so this has to be the name of the bubble's node in the built
    /// tree.
    /// </summary>
    const string Bubble = "TalkBubble";
    const float SetZoom = 1.2f, BarHeight = 70;

    readonly Dictionary<(string Target, Property Property), List<Keyframe>> tracks = [];
    /// <summary>
    /// Not always in order of time: Walk files its "idle" cue ahead, at the moment the walk will
    /// end.
    /// </summary>
    readonly List<ClipEvent> events = [];
    readonly Node sets = new("Sets"), cast = new("Cast");
    float now;

    /// <summary>Ends the play, and makes it the tree that <see cref="CartoonDialogue"/> shows.</summary>
    public Node Build()
    {
        // The pause lets the last movement settle, and the clip runs 0.1 s past the cue so that
        // "end" lies inside it.
        Then(0.4f).Cue("end");
        var timeline = new Clip("Play", now + 0.1f);
        foreach (var ((target, property), keys) in tracks) timeline.Add(new Track(target, property, [.. keys]));
        foreach (var cue in events) timeline.Add(cue);

        var bubble = UITalkBubble.Build();
        var root = new Node("Cutscene", new Node("Stage", sets, cast), Veil("White", Color.White),
            Veil("Black", Theme.Night), Bar(1), Bar(-1), bubble);
        return root.Add(new CartoonDialogueContent(root.Add(new Animator(timeline)), bubble));
    }

    static Node BuildSet(string place) =>
        place == Camp ? CampScene.Build() : Backdrop.Build(place).Node.Scaled(Backdrop.CanvasScale * SetZoom);

    /// <summary>
    /// Starts clear, because a play without a Flash, or with a single Set, writes no track for that
    /// veil and would otherwise stay covered.
    /// </summary>
    static Node Veil(string name, Color color) => Kit.Wash(color).Named(name).Tinted(Color.White.Faded(0));

    /// <summary>
    /// The centre lies half a bar inside the canvas edge, so the bar's outer side meets that edge:
    /// 1 is the top, -1 the bottom.
    /// </summary>
    static Node Bar(int side) => new Image { Solid = true, Size = new(Canvas.Width, BarHeight), Color = Theme.Night }
        .OnNode("Bar").At(0, side * (Canvas.Height - BarHeight) / 2);

    /// <returns>How tall it stands.</returns>
    float BuildActor(Role role)
    {
        var look = role.Build();
        // Named after the role, since its tracks and "ani:" cues go by that name.
        var actor = new Node(role.Name).Hidden();
        // A look without an Animator gets neither the disc under it nor an Idler.
        if (look.Find<Animator>(Among.All) is { } animator)
        {
            actor.With(Kit.Frame("kit_disc", 190, 36).Colored(Theme.Ink.Faded(0.3f)));
            actor.Add(new Idler(animator));
        }
        cast.With(actor.With(look));
        // Takes the highest top edge among the active sprites while the actor has not been moved
        // from its origin, so Y is the height above its spot. Without sprites it is 0. Line adds
        // this to the spot: on the ground at -300, a height of 480 puts the bubble's tip at 180,
        // while 560 gives 260, above HighestBubble, and so counts as a giant.
        return look.FindAll<Sprite>(Among.Active)
            .Select(part => part.Node.ToWorld((part.Picture?.Box.At(Pivots.Top) ?? default) / Sprite.ArtUnitsPerWorldUnit).Y)
            .DefaultIfEmpty(0).Max();
    }

    Cutscene Cue(string text)
    {
        events.Add(new(now, text));
        return this;
    }

    Cutscene Jump(string target, Property property, float value)
    {
        var keys = Keys(target, property);
        // Off or clear from the start until the first real key; without this key nothing would
        // hold the node hidden before its entrance.
        if (keys.Count == 0 && property is Property.Active or Property.Alpha) keys.Add(new(0, 0));
        // Never earlier than the last key, so that a track stays in order. A jump at 1.0 s on a
        // track whose glide ends at 1.6 s lands at 1.6 s.
        keys.Add(new(Math.Max(now, keys.Count > 0 ? keys[^1].Time : 0), value, Ease.Step));
        return this;
    }

    Cutscene Glide(string target, Property property, float from, float to, float seconds, Ease ease = Ease.Smooth)
    {
        // The glide starts where Jump really put its key, so one that had to wait keeps its full
        // length. Black from 0 to 1 in 0.4 s, first written at 2 s, gives keys at 0, 2 and 2.4 s.
        var keys = Jump(target, property, from).Keys(target, property);
        keys.Add(new(keys[^1].Time + seconds, to, ease));
        return this;
    }

    /// <summary>
    /// Makes the track on first use. Quake adds its keys here directly, without Jump's ordering;
    /// its swings last 0.3 s and it then moves on 0.35 s, so two in a row do not overlap.
    /// </summary>
    List<Keyframe> Keys(string target, Property property) =>
        tracks.TryGetValue((target, property), out var keys) ? keys : tracks[(target, property)] = [];
}
