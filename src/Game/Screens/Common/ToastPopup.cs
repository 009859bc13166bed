namespace Thurible.Game.Screens.Common;

/// <summary>One short notice, which hands itself back to its scene when its animation ends.</summary>
public sealed class ToastPopup(Label toastContentText, Image toastTypeSprite, Image decoSprite) : Component
{
    const float Seconds = 2.2f;
    /// <summary>How a refusal's text begins.</summary>
    public const string Refusal = $"[{Config.Color_RedError}]";

    public static ToastPopup Build()
    {
        var toast = new ToastPopup(Kit.Value(), Kit.Icon(null, 56), Kit.Icon(null, 56));
        var root = toast.Dress().Hidden();
        // Other notices keep off it.
        root.Add(new KeepClear(() => toast.Box));
        return root.Add(toast);
    }

    /// <summary>What the toast says, while it is up.</summary>
    public Toast? Showing => Node.Active ? shown : null;

    Toast? shown;

    public void Pop(Toast toast)
    {
        shown = toast;
        toastContentText.Text = toast switch
        {
            { Icon: Config.TexName_Gold, Amount: not "" } => $"[{Config.Color_GoldCoin}]{toast.Amount}[-] {toast.Content}",
            { Icon: Config.TexName_Dia, Amount: not "" } => $"[{Config.Color_RedDia}]{toast.Amount}[-] {toast.Content}",
            _ => toast.Amount + toast.Content,
        };
        // The red of a refusal is too dark to stand on ink.
        toastContentText.OutlineColor = toastContentText.Text.StartsWith(Refusal, StringComparison.Ordinal) ? Theme.Cream : Theme.Ink;
        toastTypeSprite.SpriteName = toast.Icon;
        decoSprite.SpriteName = BadgeOf(toast.Decoration);
        decoSprite.Node.Active = decoSprite.Picture is not null;
        if (toast.Icon is Config.TexName_Gold or Config.TexName_Dia) SoundManager.Shared.PlaySfx("UI_Get_coin");
        else if (toast.Icon == Config.TexName_Censer) SoundManager.Shared.PlaySfx("UI_Get_censer");
        // Lit again from dark, a toast that is still up starts its line over.
        Node.Active = false;
        Node.Active = true;
    }

    /// <summary>The end of the line's animation.</summary>
    public void TurnOff() => PopupManager.Shared.UnregistToastPopup(this);

    /// <summary>The screen that the toast takes, from its text, before its plate has grown to fit.</summary>
    public Rect Box
    {
        get
        {
            const float Icon = 56, Gap = 14, MarginX = 30, Height = 76;
            var width = Icon + Gap + toastContentText.TextSize.X + (decoSprite.Node.Active ? Gap + Icon : 0) + 2 * MarginX;
            return Rect.Around(Node.WorldPosition, new(width, Height));
        }
    }

    static string? BadgeOf(E_POPUP_DECOTYPE decoration) => decoration switch
    {
        E_POPUP_DECOTYPE.GOLD_DOUBLER => "ui_icon_charm_sys_gold_doubler",
        E_POPUP_DECOTYPE.DIA_DOUBLER => "ui_icon_charm_sys_dia_doubler",
        E_POPUP_DECOTYPE.CENSER_DOUBLER => "ui_icon_charm_sys_censer_doubler",
        _ => null,
    };

    Node Dress()
    {
        var line = Kit.Row(14, toastTypeSprite, toastContentText, decoSprite);
        var root = new Node("Toast_Popup", new Node("Line", Kit.Pill(0).Around(line, 30, 7), line));
        root.Add(new Animator(new Clip("Toast_Popup", Seconds)
            .Scale("Line", (0, 0.7f), (0.18f, 1, Ease.Back))
            .Alpha("Line", (0, 0), (0.1f, 1), (Seconds - 0.3f, 1), (Seconds, 0))
            .Call(Seconds, TurnOff)));
        return root;
    }
}
