using Thurible.Game.Platform;

namespace Thurible.Game.Data;

public static partial class Config
{
    /// <summary>Whether the developer's shortcuts show; only a data folder whose settings ask for them turns them on.</summary>
    public static bool CheatOn => Host.Current.Developer;
}
