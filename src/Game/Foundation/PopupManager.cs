namespace Thurible.Game.Foundation;

/// <summary>The application's one stack of open popups.</summary>
public sealed partial class PopupManager : SceneSingleton<PopupManager>
{
    readonly List<BasePopup> stack = [];
    BasePopup? defaultPopup;

    public static BasePopup? Top => Stack is [.., var top] ? top : null;

    static List<BasePopup> Stack
    {
        get
        {
            Shared.stack.RemoveAll(static popup => !popup.Exists());
            return Shared.stack;
        }
    }

    public static bool IsOpen(BasePopup popup) => Stack.Contains(popup);

    public static void RegistPopup(BasePopup popup)
    {
        if (Top != popup) Stack.Add(popup);
    }

    /// <summary>Takes the top entry off, whichever popup it is, and shows the one below.</summary>
    public static void UnregistLastPopup(BasePopup popup)
    {
        if (Top is not { } top) return;
        if (top != popup) Log.Error($"!!UnregistLastPopup : LastPopup is not same as current closing popup!!!:{popup.Node.Name}");
        Stack.RemoveAt(Stack.Count - 1);
        Top?.Node.Active = true;
    }

    /// <summary>Closes the top popup, or with none open shows the scene's default one.</summary>
    public static void ClosePopup()
    {
        if (Top is { } top) top.Close();
        else if (Shared.defaultPopup.Exists()) Shared.defaultPopup.Pop();
    }

    /// <summary>Closes what lies over <paramref name="target"/>.</summary>
    public static void ClosePopupTo(BasePopup target)
    {
        if (IsOpen(target)) CloseDownTo(Stack.LastIndexOf(target) + 1);
    }

    public static void ClosePopupTo_Include(BasePopup target)
    {
        if (IsOpen(target)) CloseDownTo(Stack.LastIndexOf(target));
    }

    public static void CloseAll() => CloseDownTo(0);

    /// <summary>Lists the stack from the bottom, at error level so that it shows in any log.</summary>
    public static void PrintPopupList()
    {
        foreach (var (index, popup) in Stack.Index()) Log.Error($"{index}:{popup.Node.Name}");
    }

    /// <summary>Forgets the stack without closing anything, and names what the back key opens in this scene.</summary>
    public void ResetWithDefaultPopup(BasePopup? popup)
    {
        stack.Clear();
        defaultPopup = popup;
    }

    protected override void OnUpdate()
    {
        if (World.Current.Input.WasPressed(Key.Back) && !BackKeyGuard.IsUp) ClosePopup();
    }

    static void CloseDownTo(int depth)
    {
        while (Stack.Count > depth)
        {
            var before = Stack.Count;
            Stack[^1].Close();
            // A popup that refuses to close, or opens another as it goes, is put away by force, so that the loop ends.
            while (Stack.Count >= before)
            {
                var stubborn = Stack[^1];
                UnregistLastPopup(stubborn);
                stubborn.Node.Active = !stubborn.disappearWhenClose;
            }
        }
    }
}
