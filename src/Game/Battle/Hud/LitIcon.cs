namespace Thurible.Game.Battle.Hud;

/// <summary>An icon over a socket of its own shape, which shows when the icon is hidden: the icon dimmed, or a picture of its own.</summary>
public abstract class LitIcon : Component
{
    Node icon = null!;

    public void ShowIcon() => icon.Active = true;

    public void HideIcon() => icon.Active = false;

    /// <summary>Lights the first <paramref name="count"/> of a row and leaves the rest empty.</summary>
    public static void LightFirst<T>(List<T> row, int count) where T : LitIcon
    {
        for (var i = 0; i < row.Count; i++)
        {
            if (i < count) row[i].ShowIcon();
            else row[i].HideIcon();
        }
    }

    protected static T Build<T>(T cell, string sprite, float size, string? socketSprite = null) where T : LitIcon
    {
        cell.icon = Kit.Icon(sprite, size).Named("icon");
        var socket = socketSprite is null ? Kit.Icon(sprite, size).Tinted(Theme.Unlit) : Kit.Icon(socketSprite, size);
        return cell.OnNode(typeof(T).Name).With(socket.Named("socket"), cell.icon);
    }
}
