namespace Thurible.Engine.Assets;

/// <summary>The baked files that ship with the game, by paths such as "Sounds/SFX/Parry.opk".</summary>
public interface IResources
{
    /// <returns>Null when there is no such file.</returns>
    Stream? Open(string path);
}
