/*
 * Drives the game with seeded random input to shake out faults. Each call to Act may first fight
 * on for a while, then makes one weighted random move, steps the world, paints it and restarts the
 * game if it has asked to quit. Moves draw their targets and keys through OnWidget, Anywhere and
 * AnyKey, which also note them in a short trail for the failure report. All choices come from one
 * dice, so adding or reordering a draw changes what a given seed plays.
 */
using Thurible.Desktop.Shell;

namespace Thurible.Workshop.Bots;

/// <summary>Gives the game inputs at random, many of which no sensible player would.</summary>
public sealed class Monkey
{
    const int Remembered = 25, InputsPerFight = 30;
    const long Finger = 1, OtherFinger = 2;

    static readonly Key[] Keys = [Key.Back, Key.Confirm, Key.Confirm, Key.A, Key.D, Key.D, Key.I, Key.J, Key.J, Key.J, Key.K, Key.L];
    /// <summary>
    /// Repeats are weights: three of the twelve entries are 0, so a quarter of the picks ask for no
    /// ticks before the next input.
    /// </summary>
    static readonly int[] TicksBetween = [0, 0, 0, 1, 1, 2, 3, 5, 8, 12, 20, 40];

    readonly TestGame game;
    readonly Random dice;
    readonly Action[] moves;
    readonly Queue<string> trail = [];
    readonly ScenePainter painter = new();

    // Decides how finely the picture is painted and where a pixel lies, which may be in the bars around the picture.
    Letterbox window = new(1600, 900);

    public Monkey(TestGame game, int seed)
    {
        (this.game, dice) = (game, new(seed));
        (int Share, Action Move)[] shares =
        [
            (92, () => game.TapAt(OnWidget("tap"))), (14, () => game.TapAt(Anywhere("tap"))), (12, DoubleTap), (12, TwoFingers),
            (4, ToggleFinger), (10, Drag), (6, TurnWheel), (34, PressKey), (8, ToggleKey), (5, TapWithKey), (2, Resize), (1, DropFocus),
        ];
        // Each move is repeated by its share, so a plain pick is weighted. The shares add up to
        // 200: a tap on a widget has 92 in 200, or 46%, and a loss of focus 1 in 200.
        moves = [.. shares.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Share))];
    }

    /// <summary>The last inputs, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    public int Restarts { get; private set; }

    /// <summary>
    /// A popup on top means the fight is interrupted, unless its name marks it as a tutorial's,
    /// which FightOn can play through.
    /// </summary>
    static bool IsFighting =>
        BattleManager.Current is { gameOver: false } && (PopupManager.Top is not { } top || top.Node.Name.StartsWith("Tuto_Popup"));

    InputState Input => game.World.Input;

    public void Act()
    {
        if (IsFighting && dice.Next(InputsPerFight) == 0) FightOn();
        Pick(moves)();
        game.Step(Pick(TicksBetween));
        painter.Paint(game.World, new(window.View.w, window.View.h));
        if (!game.World.QuitRequested) return;
        Note("restart");
        Restarts++;
        game.Restart();
    }

    void DoubleTap()
    {
        var point = OnWidget("double tap");
        game.TapAt(point).Step(dice.Next(8)).TapAt(point);
    }

    void TwoFingers()
    {
        var (one, other) = (OnWidget("first finger"), OnWidget("second finger"));
        Input.PointerDown(InputState.Mouse, one);
        game.Hold(other, Finger);
        // The first finger lifts while the second is still down, so the two touches overlap
        // without being nested.
        Input.PointerUp(InputState.Mouse, one);
        game.Step(Pick([0, 0, 1, 6])).Release(other, Finger);
    }

    // This finger stays down through the inputs that follow.
    void ToggleFinger()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch is not { Id: OtherFinger, IsDown: true }) continue;
            Note("lift the resting finger");
            game.Release(touch.Position, OtherFinger);
            return;
        }
        game.Hold(OnWidget("rest a finger"), OtherFinger);
    }

    void Drag() => game.Drag(OnWidget("drag from"), Anywhere("drag to"), dice.Next(1, 10));

    void TurnWheel() => game.Wheel(OnWidget("wheel"), dice.Next(-12, 13));

    void PressKey() => game.Press(AnyKey("press"));

    void ToggleKey()
    {
        var key = AnyKey("hold or release");
        // A key held here stays down through later moves until one of them, or FightOn, releases
        // it.
        if (Input.IsDown(key)) game.Release(key);
        else game.Hold(key);
    }

    void TapWithKey()
    {
        var (point, key) = (OnWidget("tap"), AnyKey("in the same tick"));
        game.Hold(point);
        Input.KeyDown(key);
        game.Release(point).Release(key);
    }

    void Resize()
    {
        // Upper bounds are exclusive, so sizes run from 320x180 to 3840x2160. The window is
        // replaced first because Anywhere below picks its point in the new one.
        window = new(dice.Next(320, 3841), dice.Next(180, 2161));
        Note($"resize to {window.Width}x{window.Height}");
        Input.PointerMove(OtherFinger, Anywhere("which moves the resting finger"));
        game.Step();
    }

    void DropFocus()
    {
        var away = TimeSpan.FromMinutes(Pick([0, 0, 0, 1, 1, 20, 24 * 60]));
        Note($"drop the focus for {away}");
        game.World.SetPaused(true);
        // The device's time passes between pausing and resuming, by anything from nothing to a
        // whole day.
        game.Device.Pass(away);
        game.World.SetPaused(false);
        game.Step();
    }

    // Chance alone would neither get past the first battle's parries nor often see a battle's end.
    void FightOn()
    {
        const int MostSteps = 3000;
        Note("fight on for a while");
        // Keys left down by earlier moves would otherwise mix with the attack and skill keys
        // pressed below.
        foreach (var key in Keys) Input.KeyUp(key);
        for (var left = dice.Next(MostSteps); left > 0 && IsFighting; left--)
            if (!game.FollowPrompt()) game.Hold(Key.J).Press(Key.L).Step(6).Release(Key.J);
    }

    Vector2 OnWidget(string verb)
    {
        var areas = game.FindAll<HitArea>().ToArray();
        dice.Shuffle(areas);
        // Taking the first reachable area after a shuffle gives each reachable one the same
        // chance. With none, the point may be anywhere, and Anywhere writes the note instead.
        if (Array.Find(areas, game.World.Widgets.IsReachable) is not { } area) return Anywhere(verb);
        Note($"{verb} {area.Node.Path}");
        return area.WorldBounds.Centre;
    }

    Vector2 Anywhere(string verb)
    {
        var point = window.ToWidgets(new(dice.Next(window.Width), dice.Next(window.Height)));
        Note($"{verb} {point:0} ({game.World.Widgets.HitTest(point)?.Node.Path})");
        return point;
    }

    Key AnyKey(string verb)
    {
        var key = Pick(Keys);
        Note($"{verb} {key}");
        return key;
    }

    /// <summary>
    /// Needs at least one choice; an empty span would fail on the index.
    /// </summary>
    T Pick<T>(ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    void Note(string input)
    {
        // Moves note their input before sending it, so after a fault the trail includes the input
        // that set it off.
        trail.Enqueue($"tick {game.World.TickCount} in {game.SceneName}: {input}");
        if (trail.Count > Remembered) trail.Dequeue();
    }
}
