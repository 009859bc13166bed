namespace Thurible.Game.Battle.Flow;

/// <summary>
/// Tells when a battle button starts and stops being held, and for how long it has been. A finger holds the button that it is
/// over, wherever it came down; a key is a finger on its button for as long as that is shown, and covered by nothing but another
/// button.
/// </summary>
/// <param name="btRoot">The buttons lie somewhere under it.</param>
public sealed class BattleInputManager(Node btRoot) : SceneController<BattleInputManager>
{
    // By name, in the order found.
    readonly Dictionary<string, BattleUIButton> btObjs = [];
    readonly Dictionary<string, bool> btPresseds = [];
    readonly Dictionary<string, float> btTimers = [];

    public MyStringEvent buttonPressedEvent { get; } = new();

    public MyStringEvent buttonReleasedEvent { get; } = new();

    /// <summary>Held in the last tick.</summary>
    public bool IsBtPressed(string btName) => btPresseds.GetValueOrDefault(btName);

    /// <summary>Seconds of battle time that the button has been held; 0 when it is not. It stands still while the battle does.</summary>
    public float GetBtPressedTime(string btName) => btTimers.GetValueOrDefault(btName);

    public void PressButton(string btName)
    {
        if (btObjs.TryGetValue(btName, out var button)) button.PressButton();
        buttonPressedEvent.Raise(btName);
        BattleManager.Haptic(E_HapticTypes.MEDIUM);
    }

    public void ReleaseButton(string btName)
    {
        if (btObjs.TryGetValue(btName, out var button)) button.ReleaseButton();
        buttonReleasedEvent.Raise(btName);
    }

    protected override void OnStart()
    {
        foreach (var button in btRoot.FindAll<BattleUIButton>(Among.All))
        {
            btObjs.TryAdd(button.Node.Name, button);
            btPresseds[button.Node.Name] = false;
            btTimers[button.Node.Name] = 0;
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (name, button) in btObjs)
        {
            var held = IsHeld(button);
            if (held && !btPresseds[name]) PressButton(name);
            else if (!held && btPresseds[name]) ReleaseButton(name);
            btTimers[name] = held ? btTimers[name] + BattleManager.deltaTime : 0;
            btPresseds[name] = held;
        }
    }

    static bool IsHeld(BattleUIButton button)
    {
        if (!button.usable) return false;
        var (input, widgets) = (World.Current.Input, World.Current.Widgets);
        var isKeyed = button.IsRunning && input.IsDown(BattleButtons.KeyOf(button.Node.Name));
        if (isKeyed && widgets.HitTest(button.WorldBounds.Centre) is BattleUIButton) return true;
        foreach (var touch in input.Touches)
            if (widgets.HitTest(touch.Position) == button) return true;
        return false;
    }

    /// <summary>Carries a button's name. A listener goes with the component that it belongs to.</summary>
    public sealed class MyStringEvent
    {
        readonly Signal<string> signal = new();

        public void Add(Action<string> listener, Component? owner = null) => signal.Add(listener, owner);

        public void Remove(Action<string> listener) => signal.Remove(listener);

        public void Raise(string btName) => signal.Raise(btName);
    }
}
