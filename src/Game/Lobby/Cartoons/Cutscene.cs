namespace Thurible.Game.Lobby;

/// <summary>
/// Writes a cutscene's timeline as a screenplay. Each direction happens at the present moment of the play;
/// only lines, cuts and <see cref="Then"/> move that moment on, so movements can overlap.
/// </summary>
public sealed partial class Cutscene
{
    public const string Camp = "camp";
    const float Ground = -300, Wings = 1300, WalkSpeed = 800, TalkSpeed = 40, HighestBubble = 230, BesideGiant = 210;

    /// <summary>How far to the side of its tail a bubble's paper reaches, and how high over the tail.</summary>
    const float BubbleReach = 500, BubbleHeadroom = 260;

    readonly Dictionary<Role, Actor> actors = [];
    string? set;

    /// <summary>Changes to a battle background or to the <see cref="Camp"/>, through black, with nobody on stage.</summary>
    public Cutscene Set(string place)
    {
        if (set is not null)
        {
            Glide("Black", Property.Alpha, 0, 1, 0.4f).Then(0.5f).Glide("Black", Property.Alpha, 1, 0, 0.4f);
            foreach (var name in actors.Keys.Select(role => role.Name).Append(set)) Jump(name, Property.Active, 0);
            foreach (var actor in actors.Values) actor.OnStage = false;
        }
        if (sets.Find(place, Among.All) is null) sets.With(BuildSet(place).Named(place).Hidden());
        return Jump(set = place, Property.Active, 1);
    }

    /// <summary>Puts the role on stage, looking towards the middle.</summary>
    public Cutscene Place(Role role, float x, float height = 0)
    {
        if (!actors.TryGetValue(role, out var actor)) actors[role] = actor = new(BuildActor(role));
        (actor.Spot, actor.OnStage) = (new(x, Ground + height), true);
        Jump(role.Name, Property.X, x).Jump(role.Name, Property.Y, actor.Spot.Y).Jump(role.Name, Property.Active, 1);
        return Face(role, x < 0 ? ViewDir.RIGHT : ViewDir.LEFT);
    }

    public Cutscene Remove(Role role)
    {
        actors[role].OnStage = false;
        return Jump(role.Name, Property.Active, 0);
    }

    public Cutscene Face(Role role, ViewDir way) => Jump(role.Name, Property.ScaleX, way == role.Faces ? 1 : -1);

    /// <summary>Walks in from the nearer side.</summary>
    public Cutscene Enter(Role role, float x) => Place(role, MathF.CopySign(Wings, x)).Walk(role, x);

    public Cutscene Leave(Role role, ViewDir side) => Walk(role, (int)side * Wings);

    public Cutscene Walk(Role role, float x)
    {
        var from = actors[role].Spot;
        var seconds = Math.Abs(x - from.X) / WalkSpeed;
        Face(role, x > from.X ? ViewDir.RIGHT : ViewDir.LEFT).Act(role, "move");
        events.Add(new(now + seconds, $"ani:{role.Name}:idle"));
        return Float(role, x, from.Y - Ground, seconds, Ease.Linear);
    }

    /// <summary>Moves without a step taken: for what flies, falls or is carried.</summary>
    public Cutscene Float(Role role, float x, float height, float seconds, Ease ease = Ease.Smooth)
    {
        var (from, to) = (actors[role].Spot, new Vector2(x, Ground + height));
        actors[role].Spot = to;
        return Glide(role.Name, Property.X, from.X, to.X, seconds, ease).Glide(role.Name, Property.Y, from.Y, to.Y, seconds, ease);
    }

    public Cutscene Act(Role role, string clip) => Cue($"ani:{role.Name}:{clip}");

    public Cutscene Sound(string name) => Cue($"sfx:{name}");

    /// <summary>Starts a cutscene's beaten foe on the ground.</summary>
    public Cutscene Fallen(Role role, float x) => Place(role, x).Act(role, "stunned");

    public Cutscene Say(Role role, string textId) => Line(role, textId, "");

    public Cutscene Shout(Role role, string textId) => Line(role, textId, "b");

    public Cutscene Quake(string sound)
    {
        ReadOnlySpan<float> swings = [0, 22, -18, 13, -9, 5, 0];
        for (var i = 0; i < swings.Length; i++) Keys("Stage", Property.Y).Add(new(now + i * 0.05f, swings[i]));
        return Sound(sound).Then(0.35f);
    }

    public Cutscene Flash(string sound) => Sound(sound).Glide("White", Property.Alpha, 0.9f, 0, 0.5f).Then(0.55f);

    public Cutscene Then(float seconds)
    {
        now += seconds;
        return this;
    }

    Cutscene Line(Role role, string textId, string loudness)
    {
        var actor = actors[role];
        var tip = actor.Spot + new Vector2(0, actor.Height);
        // There is no room over a giant, who speaks from beside the head.
        var isGiant = tip.Y > HighestBubble;
        if (isGiant) tip = new(tip.X - BesideGiant, HighestBubble - 60);
        // The paper leans away from the middle, unless it would lie over someone beside the speaker, and so seem to be theirs.
        var leansLeft = isGiant || tip.X < 0;
        if (!isGiant && Beside(actor, tip, leansLeft) > Beside(actor, tip, !leansLeft)) leansLeft = !leansLeft;
        Jump(Bubble, Property.X, tip.X).Jump(Bubble, Property.Y, tip.Y).Jump(Bubble, Property.Active, 1);
        // The timeline stops on the tick of the cue, and takes the bubble down a moment after it goes on.
        return Cue($"{(leansLeft ? 'r' : 'l')}{loudness}:{textId}:{TalkSpeed}").Then(0.05f)
            .Jump(Bubble, Property.Active, 0).Then(0.1f);
    }

    /// <returns>How many others on stage stand under where the paper would lie, leaning to that side of its tail.</returns>
    /// <remarks>A figure is taken to be about as wide as it is tall, which for a giant reaches far to either side.</remarks>
    int Beside(Actor speaker, Vector2 tip, bool left) => actors.Values.Count(other => other != speaker && other.OnStage
        && (left ? tip.X - other.Spot.X : other.Spot.X - tip.X) is var away && away >= 0 && away - other.Height / 2 < BubbleReach
        && other.Spot.Y < tip.Y + BubbleHeadroom);

    sealed class Actor(float height)
    {
        public float Height { get; } = height;

        public Vector2 Spot { get; set; }

        public bool OnStage { get; set; }
    }
}
