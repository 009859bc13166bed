/*
 * Starts whole games against a temporary folder that plays the cloud, and checks which save ends
 * up in play, the local one or the cloud's, and what becomes of the other. Machine points a setup
 * at that folder, TestGame starts it and Hub waits for the lobby. Where a second machine must find
 * a game in the cloud, PlayAtHome runs first and closes its own game before the next one starts.
 * Assertions read the shared PlayerDataManager for the running game and InCloud for the file on
 * disk. Tests of slow, silent or refused access put a OneSavedGame in place of the folder.
 */
using System.Text;
using Thurible.Desktop;
using Thurible.Desktop.Storage;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Services;

/// <summary>The choice of a save, with two data folders for two machines and a third that they share.</summary>
public sealed class StartupTests : IDisposable, IAnalytics
{
    /// <summary>
    /// The amounts differ so that the gold alone tells which save won.
    /// </summary>
    const int HomeGold = 1111, AwayGold = 2222;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's cloud folder or
    /// reported names.
    /// </summary>
    readonly string cloud = Directory.CreateTempSubdirectory("thurible-cloud-").FullName;
    readonly List<string> reported = [];

    static PlayerDataManager Player => PlayerDataManager.Shared;

    string CloudFile => Path.Combine(cloud, "game_save_name.json");

    /// <summary>
    /// Parses the file anew at each use, so an assertion sees what is on disk at that moment; a
    /// missing file throws and fails the test.
    /// </summary>
    PlayerData InCloud => SaveText.Read(File.ReadAllText(CloudFile))!;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    Task<DependencyStatus> IAnalytics.CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    void IAnalytics.Record(string name, ReadOnlySpan<(string Name, object Value)> parameters) => reported.Add(name);

    [Fact]
    public void The_login_is_reported_as_the_game_starts()
    {
        using var game = TestGame.Start(new() { Services = host => host with { Analytics = this } }).Seconds(1);
        // Comparing the whole list also proves that the login is reported once and that nothing
        // else is recorded in the first second.
        Assert.Equal(["login"], reported);
    }

    [Fact]
    public void A_new_game_goes_to_the_cloud_and_comes_back_as_the_same_account()
    {
        using var home = Hub(TestGame.Start(Machine(new())));
        Assert.True(Player.isCloudSaveEnabled);
        Assert.Equal(home.Device.Id, InCloud.uniqueID);

        // Progress that the cloud never heard of must win without a question.
        Player.playerData.gold = HomeGold;
        // Puts the gold on disk before the simulated crash, so the next start finds 1111 locally
        // and an older amount in the cloud.
        Player.LocalSave();
        // Nothing is tapped here, so a choice put to the player would keep the lobby from being
        // reached and fail the test.
        Hub(home.Restart(crash: true));

        Assert.Equal((HomeGold, HomeGold), (Player.gold, InCloud.gold));
        // A single file means that the older cloud text was overwritten without a copy kept aside.
        Assert.Single(Directory.GetFiles(cloud));
    }

    [Fact]
    public void A_local_save_fills_an_empty_cloud_and_a_new_machine_takes_it_up()
    {
        PlayAtHome();
        using var away = Hub(TestGame.Start(Machine(new() { Seed = 2 })));
        Assert.Equal((HomeGold, true), (Player.gold, Player.isCloudSaveEnabled));
        // The save came from the home machine, so the cloud must have been written again under the
        // new machine's id.
        Assert.Equal(away.Device.Id, InCloud.uniqueID);
        Assert.DoesNotContain(away.Logged, line => line.Contains("weaponInventory") || line.Contains("device-"));
    }

    /// <summary>
    /// Each case gives the button, the gold then played and the gold given up: with bt_LOCAL the
    /// away machine goes on with 2222 and the home game's 1111 is kept aside.
    /// </summary>
    [Theory]
    [InlineData("bt_LOCAL", AwayGold, HomeGold)]
    [InlineData("bt_CLOUD", HomeGold, AwayGold)]
    public void A_conflict_is_settled_by_the_player_and_the_loser_is_kept_aside(string choice, int played, int givenUp)
    {
        PlayAtHome();
        // The raised tech level makes the two cards differ, LV.9 for the local save and LV.2 for
        // the cloud's, so swapped cards would be noticed.
        using var away = TestGame.Start(Machine(With(AwayGold).Then(player => player.playerData.techLevel[0] = 9) with { Seed = 2 }));
        away.Until(() => away.CanTap(choice));
        Assert.Equal(("LV.9", "LV.2"), (away.TextOf("Card_LOCAL/KnightLevel"), away.TextOf("Card_CLOUD/KnightLevel")));

        // Leaving at the question, or thinking again, decides nothing.
        away.Restart().Until(() => away.CanTap(choice));
        // Taps the button opposite to the final choice, so a cancelled answer that stuck would
        // show up as the wrong gold.
        away.Tap(choice == "bt_LOCAL" ? "bt_CLOUD" : "bt_LOCAL").Tap("T_CANCEL");
        Assert.Equal(HomeGold, InCloud.gold);
        Hub(away.Tap(choice).Tap("T_CLOUD_CF_CONFIRM"));

        Assert.Equal((played, played, played), (Player.gold, InCloud.gold, SaveText.Read(Player.ReadLocalSaveText()!)!.gold));
        // The copy lies beside the file that was overwritten: in the cloud folder when the local
        // save wins, in the machine's own folder when the cloud wins.
        var kept = Directory.GetFiles(choice == "bt_LOCAL" ? cloud : away.Folder.Root, "*.kept*");
        // Dropping the backslashes lets one search match the gold both in plain JSON and in JSON
        // held as an escaped string.
        Assert.Contains(kept, file => File.ReadAllText(file).Replace("\\", "").Contains($"\"gold\":{givenUp}"));
    }

    [Fact]
    public void A_clock_set_back_since_the_first_visit_shows_no_time_played()
    {
        PlayAtHome();
        // The last connection lies two hours before the start date, a span of minus two hours, and
        // the card must show zeros instead.
        using var away = TestGame.Start(Machine(With(AwayGold).Then(player =>
            player.playerData.lastConnectedTime = player.playerData.startDate.AddHours(-2)) with
        { Seed = 2 }));
        away.Until(() => away.CanTap("bt_LOCAL"));
        Assert.Equal(Texts.Format("T_CLOUD_CF_PLAYTIME_D", 0, 0, 0), away.TextOf("Card_LOCAL/PlayTime"));
    }

    [Theory]
    [InlineData("start date", false)]
    [InlineData("cloud ahead", false)]
    [InlineData("device", false)]
    [InlineData("local ahead", true)]
    public void Only_an_older_copy_of_this_machines_game_is_the_same_account(string difference, bool isSame)
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Scene = TestGame.NoScene });
        // The round trip through the text gives a copy that is equal but independent, so the one
        // change made next is the only difference.
        var (local, copy) = (Player.playerData, SaveText.Read(SaveText.Write(Player.playerData))!);
        // Both "ahead" cases add one weapon book entry: in the copy it is progress this machine
        // lacks, so the answer is false; in the local save the copy is merely older, so it is
        // true.
        if (difference == "start date") copy.startDate = copy.startDate.AddSeconds(1);
        else if (difference == "device") copy.uniqueID = "another";
        else (difference == "cloud ahead" ? copy : local).weaponBookList.Add("wep_junk_001");
        Assert.Equal(isSame, PlayerDataManager.isSameAccount(local, copy));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[{\"gold\": 5")]
    [InlineData("[{\"techLevel\": [1]}]")]
    public void A_cloud_text_that_is_no_save_counts_as_absent_and_is_kept_aside(string text)
    {
        File.WriteAllText(CloudFile, text);
        // Its own assertion demands 1111 in the cloud, so the bad text must have been replaced
        // without a question to the player.
        PlayAtHome();
        Assert.Equal(text, File.ReadAllText(CloudFile + ".kept1"));
    }

    [Fact]
    public void Damaged_local_stores_give_way_to_the_cloud()
    {
        using var home = Hub(TestGame.Start(Machine(With(HomeGold))));
        // Both stores are torn so that neither can supply the save, which leaves the cloud as the
        // only source of the 1111.
        foreach (var store in (string[])["save.json", "prefs.json"]) File.WriteAllText(home.Folder.PathOf(store), "{ torn");
        Hub(home.Restart(crash: true));
        Assert.Equal(HomeGold, Player.gold);
        Assert.Equal("{ torn", File.ReadAllText(home.Folder.PathOf("save.json.kept1")));
    }

    [Fact]
    public void An_unreachable_cloud_folder_leaves_the_local_save_in_play()
    {
        var unmounted = Path.Combine(cloud, "unmounted");
        using var game = Hub(TestGame.Start(With(HomeGold) with { Settings = new() { TimeServers = [], CloudFolder = unmounted } }));
        Assert.Equal((HomeGold, false), (Player.gold, Player.isCloudSaveEnabled));
        // A missing folder must not hold up the start: the lobby comes within four seconds, where
        // a cloud that stays silent takes at least nine.
        Assert.InRange(game.Device.SecondsSinceStart, 3.5, 4);
        // The game must not create the folder itself, or a save would go to a place that is not
        // the player's cloud.
        Assert.False(Directory.Exists(unmounted));
    }

    [Fact]
    public void A_silent_cloud_is_awaited_for_nine_seconds_and_not_written_to()
    {
        // Nothing keeps the completion source, so this read never ends and only the game's own
        // time limit can move it on.
        var silent = new OneSavedGame { Reading = new TaskCompletionSource<byte[]>().Task };
        using var game = Hub(TestGame.Start(With(HomeGold) with { Services = host => host with { SavedGames = silent } }));
        Assert.Equal((HomeGold, false), (Player.gold, Player.isCloudSaveEnabled));
        Assert.InRange(game.Device.SecondsSinceStart, 9, 9.5);
        // What a silent cloud holds is unknown, so writing to it could destroy a save nobody has
        // seen.
        Assert.Empty(silent.Content);
    }

    [Fact]
    public void A_read_and_a_write_in_flight_each_get_their_own_answer()
    {
        var reading = new TaskCompletionSource<byte[]>();
        var slow = new OneSavedGame { Reading = reading.Task };
        using var game = TestGame.Start(new() { Scene = TestGame.NoScene, Services = host => host with { SavedGames = slow } });
        var heard = new List<object>();
        // The write and the read are both requested while the one underlying read hangs; heard
        // keeps their answers in order, so a mix-up shows as a wrong value or place.
        CloudSaveManager.Shared.SaveToCloud("new", saved => heard.Add(saved));
        CloudSaveManager.Shared.LoadFromCloud(heard.Add);
        reading.SetResult([]);
        game.Step();
        slow.IsSignedIn = false;
        CloudSaveManager.Shared.LoadFromCloud(heard.Add, () => heard.Add("refused"));
        game.Step();
        // Here the service is gone altogether, not just signed out, and the write must still be
        // answered, with false.
        Host.Current = Host.Current with { SavedGames = null };
        CloudSaveManager.Shared.SaveToCloud("signed out", saved => heard.Add(saved));
        game.Step();

        // An empty saved game answers with the text just written; signed out, nothing is read.
        Assert.Equal([true, "new", "refused", false], heard);
        Assert.Equal("new", Encoding.UTF8.GetString(slow.Content));
    }

    [Fact]
    public void A_cloud_found_from_the_options_is_chosen_after_a_restart_that_loses_nothing()
    {
        using var away = AwayAtTheChoice();
        // The cloud still holds the home game after the options restart, so nothing was
        // overwritten before the player chose.
        Assert.Equal(HomeGold, InCloud.gold);
        Hub(away.Tap("bt_LOCAL").Tap("T_CLOUD_CF_CONFIRM"));
        // The 2222 was set only in memory before the options restart, so it can be here only if
        // that restart saved it.
        Assert.Equal((AwayGold, AwayGold), (Player.gold, InCloud.gold));
    }

    [Fact]
    public void A_cloud_chosen_after_the_options_restart_is_played_with_its_own_balances_on_the_bar()
    {
        using var away = AwayAtTheChoice();
        Hub(away.Tap("bt_CLOUD").Tap("T_CLOUD_CF_CONFIRM"));
        Assert.Equal((HomeGold, HomeGold), (Player.gold, InCloud.gold));
        // The machine had 2222 before the choice, so a bar filled too early would show the wrong
        // balance although the save is right.
        Assert.Equal(TextFormatter.Number(HomeGold), away.TextOf("ui_Resource/gold"));
    }

    [Fact]
    public void The_options_fill_an_empty_cloud_and_tell_of_each_failure()
    {
        using var game = TestGame.Start(Machine(With(HomeGold)).InHub());
        game.Tap("bt_Option");
        // This overload deletes only an empty folder, so it also proves that the start in the hub
        // wrote nothing to the cloud.
        Directory.Delete(cloud);
        AssertCloudStep("T_GPGS_AUTOSAVE_FAILED", isOn: false);
        // A folder in the file's place can be neither read nor written.
        Directory.CreateDirectory(CloudFile);
        AssertCloudStep("T_CLOUD_LOAD_FAILED", isOn: false);
        Directory.Delete(CloudFile);
        AssertCloudStep("T_CLOUD_SAVE_SUCCESS", isOn: true);
        Assert.Equal(HomeGold, InCloud.gold);
        File.Delete(CloudFile);
        Directory.CreateDirectory(CloudFile);
        // Cloud saving is on by now, and a failed write must not switch it off.
        AssertCloudStep("T_CLOUD_SAVE_FAILED", isOn: true);

        void AssertCloudStep(string toastId, bool isOn)
        {
            game.Tap("bt_Cloud").Until(() => game.Shows(Texts.Get(toastId)), limit: 1);
            Assert.Equal((isOn, false), (Player.isCloudSaveEnabled, game.IsShown("cloudLoadingIcon")));
        }
    }

    [Fact]
    public void The_title_picture_moves_on_into_the_hub()
    {
        using var game = TestGame.Start().Seconds(3.4f);
        var thurible = game.Find("cover_thurible");
        // The value before each step comes from the picture found first, the value after it from a
        // search by name, so a picture that is replaced and starts its swing anew fails the
        // tolerance.
        for (var (tick, before) = (0, thurible.Rotation); tick < 30; (tick, before) = (tick + 1, thurible.Rotation))
            Assert.Equal(before, game.Step().Find("cover_thurible").Rotation, tolerance: 0.5);
        Assert.True(game.CanTap("SkipIntro"));
    }

    [Fact]
    public void Unreadable_tables_show_the_error_and_touch_no_save()
    {
        var setup = Machine(With(HomeGold));
        using var game = Hub(TestGame.Start(setup));
        string[] saves = [CloudFile, game.Folder.PathOf("save.json"), game.Folder.PathOf("prefs.json")];
        var before = Array.ConvertAll(saves, File.ReadAllText);

        // A second world is put together by hand on the same data folder, because its resources
        // must lack the tables.
        var world = new World(new AssetLibrary(new WithoutTables()), TestGame.Typesetter, seed: 1);
        GameApp.Install(world, DesktopHost.Create(game.Folder, setup.Settings, game.Device));
        world.Scenes.Load(GameApp.FirstScene);
        for (var tick = 0; tick < Time.ToTicks(10); tick++) world.Tick();
        Assert.Contains(world.Root.FindAll<Label>(Among.Active), label => label.Text?.Contains("002") == true);
        // Quitting is a moment when a game may save, so the files are compared only after it.
        world.NotifyQuit();

        Assert.Equal(before, saves.Select(File.ReadAllText));
    }

    static GameSetup With(int gold) => Saves.AfterTutorial.Then(player => player.playerData.gold = gold);

    static TestGame Hub(TestGame game) => game.Until(() => game.SceneName == LobbySceneManager.SceneName).Step(2);

    GameSetup Machine(GameSetup setup) => setup with { Settings = setup.Settings with { CloudFolder = cloud } };

    void PlayAtHome()
    {
        using var home = Hub(TestGame.Start(Machine(With(HomeGold))));
        Assert.Equal((HomeGold, HomeGold), (Player.gold, InCloud.gold));
    }

    /// <summary>A second machine, with gold of its own, finds the home game in the cloud and restarts to the choice.</summary>
    TestGame AwayAtTheChoice()
    {
        PlayAtHome();
        // InHub skips the title, so the cloud is first met through the options; the saved gold is
        // 0 until the next line sets 2222 in memory.
        var away = TestGame.Start(Machine(With(0) with { Seed = 2 }).InHub());
        Player.playerData.gold = AwayGold;
        return away.Tap("bt_Option").Tap("bt_Cloud").Tap("T_RESTART").Until(() => away.CanTap("bt_LOCAL"));
    }

    sealed class WithoutTables : IResources
    {
        /// <summary>
        /// Only the path of the tables answers null; the rest comes from the real content, so the
        /// error screen can still be drawn.
        /// </summary>
        public Stream? Open(string path) => path == LocalData.ResourcePath ? null : ContentFolder.BesideExecutable.Open(path);
    }
}
