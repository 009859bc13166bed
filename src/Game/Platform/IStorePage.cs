namespace Thurible.Game.Platform;

/// <summary>The page on which the game can be reviewed.</summary>
public interface IStorePage
{
    /// <returns>False when nothing on the machine would open it.</returns>
    bool Open();
}
