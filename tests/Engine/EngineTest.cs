/*
 * Gives engine tests a fresh world with a fixed seed, ways to put nodes into it, and a text log of
 * what happened. A test usually places nodes, calls Step to tick the world, and compares the log
 * with Expect. Probe feeds the log by turning component callbacks into entries such as "a.update".
 * xUnit builds an instance for each test case and disposes it afterwards, which is when unclaimed
 * faults are found.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Engine;

/// <summary>A bare world with no game in it, and a record of what happened there. A fault left unclaimed fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> events = [];

    /// <summary>
    /// Faults are gathered here, not thrown into the test. A test that expects one must clear the
    /// list, or Dispose fails it.
    /// </summary>
    protected EngineTest() => World.Faulted += Faults.Add;

    protected World World { get; } = new(TestGame.Assets, TestGame.Typesetter, seed: 1);

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static Node Place(Node node)
    {
        // A null parent puts the node straight into the world, and only then do its components
        // wake.
        node.SetParent(null);
        return node;
    }

    /// <summary>
    /// Returns the node of the canvas and not a widget, so destroying the result clears all that
    /// was shown.
    /// </summary>
    protected static Node Show(params ReadOnlySpan<Node> widgets) => Place(new Canvas().OnNode("Canvas").With(widgets));

    protected void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++) World.Tick();
    }

    protected void Note(string happening) => events.Add(happening);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void Expect(string happenings)
    {
        // The comparison is exact in order and number, and an empty string means that nothing was
        // noted.
        Assert.Equal(happenings, string.Join(", ", events));
        events.Clear();
    }

    /// <summary>A component on a node of its own that notes the named callbacks.</summary>
    protected Probe Watch(string name, string callbacks) => new Probe(Note, callbacks.Split(' ')).OnNode(name);

    protected sealed class Probe(Action<string> note, string[] noted) : Component
    {
        public Dictionary<string, Action> On { get; } = [];

        protected override void OnWake() => Hear("wake");

        protected override void OnEnable() => Hear("enable");

        protected override void OnStart() => Hear("start");

        protected override void OnPhysicsStep() => Hear("physics");

        protected override void OnContactEnter(Box other) => Hear("enter", $" {other.Node.Name}");

        protected override void OnContactStay(Box other) => Hear("stay", $" {other.Node.Name}");

        protected override void OnContactExit(Box other) => Hear("exit", $" {other.Node.Name}");

        protected override void OnUpdate() => Hear("update");

        protected override void OnAnimate() => Hear("animate");

        protected override void OnLateUpdate() => Hear("late");

        protected override void OnDisable() => Hear("disable");

        protected override void OnDestroy() => Hear("destroy");

        protected override void OnAppPause(bool paused) => Hear(paused ? "pause" : "resume");

        protected override void OnAppQuit() => Hear("quit");

        void Hear(string callback, string detail = "")
        {
            // The entry is noted before the action runs, so whatever the action causes comes later
            // in the log. Actions in On run even for callbacks that are not noted.
            if (noted.Contains(callback)) note($"{Node.Name}.{callback}{detail}");
            On.GetValueOrDefault(callback)?.Invoke();
        }
    }
}
