namespace Thurible.Game.Foundation;

/// <summary>A screen that opens over the scene, and that the back key closes.</summary>
public class BasePopup : Component
{
    public bool disappearWhenClose { get; set; } = true;

    /// <summary>Each listener hears one close only.</summary>
    public Signal OnClose { get; private set; } = new();

    public virtual void Pop()
    {
        PopupManager.RegistPopup(this);
        Node.Active = true;
    }

    public virtual void Close()
    {
        SoundManager.Shared.PlaySfx("UI_Click_Negative2");
        PopupManager.UnregistLastPopup(this);
        var closed = OnClose;
        OnClose = new();
        closed.Raise();
        Node.Active = !disappearWhenClose;
    }
}
