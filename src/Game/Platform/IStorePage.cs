namespace Thurible.Game.Platform;

/// <summary>The store's page of an application, on which it can be reviewed.</summary>
public interface IStorePage
{
    /// <param name="appId">What the store calls the application.</param>
    /// <returns>False when nothing on the machine would open it.</returns>
    bool Open(string appId);
}
