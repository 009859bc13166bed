/*
 * Runs from the intro to the lobby in two coroutines that meet in shared fields. OnStart reads the
 * local save's text, begins the sign-in and starts LoadProcress; a successful sign-in starts
 * GetCloudSavedString, which fills cloudSavedString. LoadProcress waits for that text, a failed
 * sign-in or the end of its patience, then either plays the local save or lets ChooseSave compare
 * the two. On a conflict the flow stops until the popup calls one of the Select methods. The ways
 * to play end in GoLobby, which needs the player data to be loaded.
 */
namespace Thurible.Game.Services;

/// <summary>The first scene: it decides which save this run plays, asking the player when the local one and the cloud's disagree.</summary>
public sealed partial class AppLoading : SceneController<AppLoading>
{
    public const string SceneName = "AppLoading";
    /// <summary>
    /// CloudPatience is measured on waitTime, which also runs during the intro, so the cloud gets
    /// about 9 - 3.5 = 5.5 seconds more once the intro is over.
    /// </summary>
    const float IntroSeconds = 3.5f, CloudPatience = 9, CloudRetrySeconds = 2;

    float waitTime;
    bool socialFailed;
    string? localSavedString, cloudSavedString;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static CloudSaveManager Cloud => CloudSaveManager.Shared;

    /// <summary>Starts play afresh from the stores, as after a change of language.</summary>
    public static void RestartApp()
    {
        // This has to come before the load, since building the scene deletes the shared
        // PlayerDataManager.
        Progress.LocalSave();
        SoundManager.Shared.FadeOutBgm();
        Progress.curScene = E_SCENE.APPLOADING;
        World.Current.Scenes.Load(SceneName);
    }

    protected override void OnStart()
    {
        PopupManager.Shared.ResetWithDefaultPopup(null);
        localSavedString = Progress.ReadLocalSaveText();
        Social_Login();
        AnalyticsManager.Init();
        IAPManager.Shared.InitializePurchasing();
        Run(LoadProcress());
    }

    protected override void OnUpdate()
    {
        waitTime += Time.Delta;
        ShowProgress(waitTime / IntroSeconds);
    }

    /// <summary>Signs in, once a run, and then asks the cloud for its save.</summary>
    void Social_Login() => Cloud.SignIn(signedIn =>
    {
        socialFailed = !signedIn;
        // The answer may arrive after the scene has been left, when there is nothing to run the
        // coroutine on.
        if (signedIn && this.Exists()) Run(GetCloudSavedString());
    });

    IEnumerator<Wait> GetCloudSavedString()
    {
        while (cloudSavedString is null)
        {
            // A slow answer can overlap with the next request. The first text to arrive is kept,
            // and later ones cannot change it while the saves are being compared.
            Cloud.LoadFromCloud(text => cloudSavedString ??= text);
            yield return Wait.Seconds(CloudRetrySeconds);
        }
    }

    IEnumerator<Wait> LoadProcress()
    {
        yield return Wait.Seconds(IntroSeconds);
        var tables = LocalDataManager.Shared;
        // A text left in the tables replaces the cloud's answer. It is taken out in the same step,
        // so that the next start does not use it again.
        if (tables.tempCloudSaveString != "") (cloudSavedString, tables.tempCloudSaveString) = (tables.tempCloudSaveString, "");
        yield return Wait.Until(() => cloudSavedString is not null || socialFailed || waitTime >= CloudPatience);

        if (cloudSavedString is not null && !socialFailed) ChooseSave();
        else
        {
            // This way bypasses Play, so neither Cloud.Superseded nor isCloudSaveEnabled is set
            // here.
            Log.Info("!!!! CloudSave disconnected. local load process start!");
            Progress.LoadLocalSavedData();
            GoLobby();
        }
    }

    /// <summary>Plays the local save, and lets it replace whatever the cloud holds.</summary>
    public void SelectLocalData_DiscardCloud()
    {
        Log.Info("!!!! Selecting Local SaveData And Dicard Cloud SaveData.");
        Play(localSavedString, supersededInCloud: "");
    }

    /// <summary>Plays the cloud's save, which the local stores then take.</summary>
    public void SelectCloudData_DiscardLocal()
    {
        Log.Info("!!!! Selecting Cloud SaveData And Dicard Local SaveData.");
        Play(cloudSavedString, cloudSavedString!);
    }

    void ChooseSave()
    {
        Log.Info("!!!! CloudSave connected. cloud load process start!");
        // From here on null means that there is no save to play, whether the text was missing or
        // SaveText.Read gave null for it.
        var local = localSavedString is null ? null : SaveText.Read(localSavedString);
        var cloud = cloudSavedString is null or "" ? null : SaveText.Read(cloudSavedString);
        if (cloud is null && local is null)
        {
            Log.Info("!!!! 1. if both local & cloud are empty");
            Play(null, supersededInCloud: "");
        }
        else if (cloud is null)
        {
            Log.Info("!!!! 2. only local has data");
            SelectLocalData_DiscardCloud();
        }
        else if (local is null)
        {
            Log.Info("!!!! 3. only cloud has data");
            SelectCloudData_DiscardLocal();
        }
        else if (PlayerDataManager.isSameAccount(local, cloud))
        {
            Log.Info("!!!! 4-1. if both local & cloud are exist, But they are same.");
            // For one account no question is needed: the local save is played, and the cloud's
            // text is named as the one it supersedes.
            Play(localSavedString, cloudSavedString!);
        }
        else
        {
            Log.Info("!!!! 4-2. Cloud Save Data Conflict from local Data!! Choose one!!");
            // LoadProcress ends after this without reaching the lobby. AccountSelectConfirmPopup
            // resumes the flow through one of the Select methods.
            road.Active = false;
            accountSelectPopup.FillData(local, cloud);
            accountSelectPopup.Show();
        }
    }

    /// <param name="saveText">Null starts a new game.</param>
    void Play(string? saveText, string supersededInCloud)
    {
        if (saveText is null) Progress.CreateNewSave();
        else Progress.LoadDataFromJsonString(saveText);
        // Both cloud settings must stand before GoLobby, which saves at once.
        Cloud.Superseded = supersededInCloud;
        Progress.isCloudSaveEnabled = true;
        GoLobby();
    }

    void GoLobby()
    {
        // Written before AutoSave so that the save carries this device's id, also when it came
        // from another device.
        Progress.playerData.uniqueID = Host.Current.Device.Id;
        Progress.AutoSave();
        Progress.curScene = E_SCENE.LOBBY;
        CoverScene.HandOver(cover);
        World.Current.Scenes.Load(LobbySceneManager.SceneName);
    }
}
