using System.Text;

namespace Thurible.Game.Services;

/// <summary>Moves the save text to and from the cloud. Every request has its own answer, which comes on a later tick.</summary>
public sealed class CloudSaveManager : SceneSingleton<CloudSaveManager>
{
    public const string SaveName = "game_save_name";

    public bool Authenticated => Cloud is { IsSignedIn: true };

    /// <summary>The cloud text that the record in play has grown from. Any other is kept aside before it is overwritten.</summary>
    public string Superseded { get; set; } = "";

    static ISavedGames? Cloud => Host.Current.SavedGames;

    public void SignIn(Action<bool> finished)
    {
        Log.Info($"Logging in (signed in already: {Authenticated})");
        Await(Authenticated ? Task.CompletedTask : Cloud?.SignIn(), "Signing in", finished);
    }

    /// <param name="loaded">Hears an empty text when nothing has been saved yet.</param>
    public void LoadFromCloud(Action<string> loaded, Action? failed = null)
    {
        Log.Info("Loading game progress from the cloud.");
        var reading = Authenticated ? Cloud!.Read(SaveName) : null;
        Await(reading, "Reading the cloud save", succeeded =>
        {
            if (succeeded) loaded(Encoding.UTF8.GetString(reading!.Result));
            else failed?.Invoke();
        });
    }

    public void SaveToCloud(string saveString, Action<bool>? finished)
    {
        Log.Info($"Saving progress to the cloud... filename: {SaveName}");
        var writing = Authenticated ? Cloud!.Write(SaveName, Encoding.UTF8.GetBytes(saveString), Encoding.UTF8.GetBytes(Superseded)) : null;
        if (writing is { IsFaulted: false }) Superseded = saveString;
        Await(writing, "Writing the cloud save", finished);
    }

    /// <param name="request">Null for one that could not be made.</param>
    static void Await(Task? request, string what, Action<bool>? finished)
    {
        var world = World.Current;
        request ??= Task.FromException(new IOException("Not authenticated!"));
        request.ContinueWith(answer => world.Post(() =>
        {
            if (!answer.IsCompletedSuccessfully) Log.Info($"{what} failed: {answer.Exception?.GetBaseException().Message}");
            finished?.Invoke(answer.IsCompletedSuccessfully);
        }), TaskContinuationOptions.ExecuteSynchronously);
    }
}
