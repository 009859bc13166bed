namespace Thurible.Game.Battle.Flow;

/// <summary>
/// Tells when a battle button starts and stops being held. A finger holds the button that it is over, wherever it came down;
/// a key is a finger on its button for as long as that is shown, and covered by nothing but another button.
/// </summary>
/// <param name="btRoot">The buttons lie somewhere under it.</param>
public sealed class BattleInputManager(Node btRoot) : SceneController<BattleInputManager>
{
    readonly List<BattleUIButton> buttons = [];

    public Signal<string> buttonPressedEvent { get; } = new();

    public Signal<string> buttonReleasedEvent { get; } = new();

    protected override void OnStart() => btRoot.FindAll(Among.All, buttons);

    protected override void OnUpdate()
    {
        foreach (var button in buttons)
        {
            var held = IsHeld(button);
            if (held == button.pressed) continue;
            button.SetPressed(held);
            (held ? buttonPressedEvent : buttonReleasedEvent).Raise(button.Node.Name);
            if (held) BattleManager.Haptic(E_HapticTypes.MEDIUM);
        }
    }

    static bool IsHeld(BattleUIButton button)
    {
        var (input, widgets) = (World.Current.Input, World.Current.Widgets);
        var isKeyed = button.IsRunning && input.IsDown(BattleButtons.KeyOf(button.Node.Name));
        if (isKeyed && widgets.HitTest(button.WorldBounds.Centre) is BattleUIButton) return true;
        foreach (var touch in input.Touches)
            if (widgets.HitTest(touch.Position) == button) return true;
        return false;
    }
}
