using System.Text;

namespace Thurible.Game.Services;

/// <summary>How a request to the saved games ended.</summary>
public enum SavedGameRequestStatus { Success, InternalError }

/// <summary>
/// Moves the save text to and from the cloud: the saved game is opened, then read or written. Every request has its own
/// answer, which comes on a later tick.
/// </summary>
public sealed class CloudSaveManager : SceneSingleton<CloudSaveManager>
{
    public const string SaveName = "game_save_name";

    /// <summary>The text last written or read; an empty read leaves it as it was.</summary>
    string saveString = "";

    public bool Authenticated => Cloud is { IsSignedIn: true };

    /// <summary>False when no cloud is set up, so that signing in could only fail.</summary>
    public bool IsReachable => Cloud is { IsReachable: true };

    /// <summary>The cloud text that the record in play has grown from. Any other is kept aside before it is overwritten.</summary>
    public string Superseded { get; set; } = "";

    static ISavedGames? Cloud => Host.Current.SavedGames;

    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string FromBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public void SignIn(Action<bool> finished)
    {
        Log.Info($"Logging in (signed in already: {Authenticated})");
        Await(Authenticated ? Task.CompletedTask : Cloud?.SignIn(), "Signing in", status => finished(status == SavedGameRequestStatus.Success));
    }

    /// <param name="loaded">Hears the cloud's text, which is empty when nothing has been saved yet.</param>
    /// <param name="failed">Hears that the player is not signed in, or that the saved game could not be opened or read.</param>
    public void LoadFromCloud(Action<string> loaded, Action? failed = null)
    {
        if (!Authenticated)
        {
            Log.Info("Not authenticated!");
            Await(null, "Reading the cloud save", _ => failed?.Invoke());
            return;
        }
        Log.Info("Loading game progress from the cloud.");
        Open(new(Saving: false, "", loaded, failed, Written: null));
    }

    /// <param name="finished">Hears whether the text was written.</param>
    public void SaveToCloud(string text, Action<bool>? finished)
    {
        if (!Authenticated)
        {
            Log.Info("Not authenticated!");
            Await(null, "Writing the cloud save", _ => finished?.Invoke(false));
            return;
        }
        Log.Info($"Saving progress to the cloud... filename: {SaveName}");
        saveString = text;
        Open(new(Saving: true, text, Loaded: null, Failed: null, finished));
    }

    public void SavedGameOpened(SavedGameRequestStatus status, SavedGameRequest request)
    {
        if (status != SavedGameRequestStatus.Success)
        {
            Log.Warn($"Error opening game: {status}");
            request.Fail();
        }
        else if (request.Saving)
        {
            var writing = Cloud!.Write(SaveName, ToBytes(request.Text), ToBytes(Superseded));
            if (!writing.IsFaulted) Superseded = request.Text;
            Await(writing, "Writing the cloud save", answer => SavedGameWritten(answer, request));
        }
        else
        {
            var reading = Cloud!.Read(SaveName);
            Await(reading, "Reading the cloud save", answer => SavedGameLoaded(answer, answer == SavedGameRequestStatus.Success ? reading.Result : null, request));
        }
    }

    public void SavedGameLoaded(SavedGameRequestStatus status, byte[]? data, SavedGameRequest request)
    {
        if (status != SavedGameRequestStatus.Success)
        {
            Log.Warn($"Error reading game: {status}");
            request.Fail();
            return;
        }
        Log.Info($"SaveGameLoaded, success={status}");
        ProcessCloudData(data, request);
    }

    public void SavedGameWritten(SavedGameRequestStatus status, SavedGameRequest request)
    {
        var written = status == SavedGameRequestStatus.Success;
        if (written) Log.Info($"Game {SaveName} written");
        else Log.Warn($"Error saving game: {status}");
        request.Written?.Invoke(written);
    }

    /// <summary>
    /// Hands the one who asked what the cloud holds: the text read, or, for a saved game that holds an empty text, the text last
    /// read or written in this run.
    /// </summary>
    public void ProcessCloudData(byte[]? cloudData, SavedGameRequest request)
    {
        if (cloudData is null)
        {
            Log.Info("No data saved to the cloud yet...");
            request.Fail();
            return;
        }
        Log.Info("Decoding cloud data from bytes.");
        var text = FromBytes(cloudData);
        Log.Info("Merging with existing game progress.");
        MergeWith(text);
        Log.Info("!!Invoking loadFinishCallback!!");
        request.Loaded?.Invoke(saveString);
    }

    public void MergeWith(string other)
    {
        if (other == "") Log.Info("Loaded save string doesn't have any content");
        else saveString = other;
    }

    // A saved game that opens at once is written at once, so that a save made as the game quits is not lost.
    void Open(SavedGameRequest request)
    {
        var opening = Cloud?.Open(SaveName);
        if (opening is { IsCompletedSuccessfully: true }) SavedGameOpened(SavedGameRequestStatus.Success, request);
        else Await(opening, "Opening the cloud save", status => SavedGameOpened(status, request));
    }

    /// <param name="request">Null for one that could not be made.</param>
    static void Await(Task? request, string what, Action<SavedGameRequestStatus> answered)
    {
        var world = World.Current;
        request ??= Task.FromException(new IOException("Not authenticated!"));
        request.ContinueWith(answer => world.Post(() =>
        {
            if (!answer.IsCompletedSuccessfully) Log.Info($"{what} failed: {answer.Exception?.GetBaseException().Message}");
            answered(answer.IsCompletedSuccessfully ? SavedGameRequestStatus.Success : SavedGameRequestStatus.InternalError);
        }), TaskContinuationOptions.ExecuteSynchronously);
    }
}

/// <summary>One read or one write, with the answers that its asker waits for.</summary>
public sealed record SavedGameRequest(bool Saving, string Text, Action<string>? Loaded, Action? Failed, Action<bool>? Written)
{
    public void Fail()
    {
        Failed?.Invoke();
        Written?.Invoke(false);
    }
}
