/*
 * Checks that progress, kept both in save.json and in prefs.json, outlives damage to one store, a
 * store that will not open and a failed write. Each test starts from a game holding a known amount
 * of gold, harms the files or locks a store, then usually goes through Relaunch and looks at the
 * gold, the copies kept aside and the pending error code. The locked set is shared by the tests
 * and the LockableStore wrappers, so a store can be shut and opened again in the middle of a test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Progress;

public sealed class SaveStoreTests : IDisposable
{
    const string SaveFile = "save.json", Prefs = "prefs.json";
    /// <summary>
    /// Tells the outcomes apart after a relaunch: 777 means the progress was found, 0 means a new
    /// game or gold that was spent and saved.
    /// </summary>
    const int Wealth = 777;

    // Each turns a sound store's file into a damaged one.
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["truncated file"] = file => file[..(file.Length / 2)],
        ["empty file"] = _ => "",
        ["garbage"] = _ => "\0\u0001 not a save",
        ["truncated text"] = InText(text => text[..^40]),
        ["empty text"] = InText(_ => ""),
        ["no record"] = InText(_ => "[]"),
        ["wrong version"] = InText(text => text.Replace("\"saveMetaVersion\":1", "\"saveMetaVersion\":2")),
        ["too few technologies"] = InText(text => text.Replace("[1,0,0,0,0,0]", "[1,0]")),
        ["unknown weapon"] = InText(text => text.Replace("wep_kingdom_001", "wep_lost")),
        ["missing weapon"] = InText(text => text.Replace("\"equippingWeaponIndex\":0", "\"equippingWeaponIndex\":9")),
    };

    /// <summary>
    /// Filled before the constructor body starts the game, whose stores already consult it.
    /// </summary>
    readonly HashSet<string> locked = [];
    readonly TestGame game;

    public SaveStoreTests() => game = TestGame.Start(Saves.New.Then(player => player.AddGold_WithoutPerkFx(Wealth)) with
    {
        Scene = TestGame.NoScene,
        Services = host => host with
        {
            SaveFile = new LockableStore(host.SaveFile, () => locked.Contains(SaveFile)),
            Preferences = new LockableStore(host.Preferences, () => locked.Contains(Prefs)),
        },
    });

    /// <summary>
    /// Ten damages by three choices of store give thirty cases. The last choice names both files in
    /// one string, which the test splits at the space.
    /// </summary>
    public static MatrixTheoryData<string, string> DamagedStores => new(Damages.Keys, [SaveFile, Prefs, $"{SaveFile} {Prefs}"]);

    static PlayerDataManager Player => PlayerDataManager.Shared;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(DamagedStores))]
    public void A_damaged_store_is_kept_aside_and_the_other_one_used(string damage, string stores)
    {
        // ToList makes the spoiling happen now. A lazy query would spoil the files only after the
        // relaunch, and again at each enumeration.
        var damaged = stores.Split(' ').Select(name => Spoil(name, Damages[damage])).ToList();

        Relaunch();

        // With one store damaged the other supplies the gold; with both damaged a new game begins.
        // Each spoilt text must be found aside unchanged, and Relaunch's closing save leaves both
        // stores with the same record.
        Assert.Equal(damaged.Count == 2 ? 0 : Wealth, Player.gold);
        Assert.Equal(damaged.Order(), KeptAside().Order());
        Assert.Equal(Host.Current.SaveFile.Read().Texts["SaveDataE3"], Host.Current.Preferences.Read().Texts["SaveDataJson"]);
        Assert.Null(PopupManager.Shared.PendingErrorCode);
    }

    [Fact]
    public void A_record_put_in_play_is_announced_once_it_is_whole_and_only_then()
    {
        game.Restart(crash: true);
        LocalDataManager.Shared.LoadDataFromLocalData();
        var heard = new List<int>();
        // Added before the first load and noting the gold at the moment of the call: 777 shows
        // that the record was already in place. The second load must add no entry.
        Player.LoadDataFinished.Add(() => heard.Add(Player.gold));
        Player.LoadLocalSavedData();
        Player.LoadLocalSavedData();
        Assert.Equal([Wealth], heard);
    }

    [Fact]
    public void An_unknown_spare_weapon_is_dropped_from_play_but_not_from_the_disk()
    {
        // Takes index 1 beside the starter at 0, so the equipped weapon stays valid and the save
        // is still accepted, unlike the unknown weapon among the damages.
        Player.playerData.weaponInventory.Add(new() { index = 1, wepId = "wep_lost" });
        Player.LocalSave();
        Relaunch();
        Assert.Equal((Wealth, 1), (Player.gold, Player.GetWeaponOwnList().Count));
        Assert.Contains(KeptAside(), copy => copy.Contains("wep_lost"));
    }

    [Theory]
    [InlineData(SaveFile, Prefs)]
    [InlineData(Prefs, SaveFile)]
    public void The_only_save_is_not_replaced_while_its_store_will_not_open(string holder, string other)
    {
        // Leaves the holder with the only copy of the progress.
        File.Delete(game.Folder.PathOf(other));
        locked.Add(holder);
        Relaunch();
        Assert.Equal("001", PopupManager.Shared.PendingErrorCode);

        locked.Clear();
        // The running game could not read the progress, so this save must not overwrite the holder
        // now that it opens again. The relaunch proves it by finding the gold.
        Player.AutoSave();
        Relaunch();
        Assert.Equal(Wealth, Player.gold);
    }

    [Fact]
    public void A_failed_write_is_reported_without_the_save_and_the_other_store_keeps_the_progress()
    {
        game.ExpectError("Got: locked").ExpectError("save file failed");
        locked.Add(SaveFile);
        // An amount easy to find again in the text of a kept copy.
        Player.AddDia(4242);
        Player.AutoSave();
        Assert.Equal("001", PopupManager.Shared.PendingErrorCode);
        // techLevel is a key of the save text, so finding it in the log would mean the save was
        // printed there.
        Assert.DoesNotContain(game.Logged, line => line.Contains("techLevel"));

        locked.Clear();
        Relaunch();
        Assert.Contains(KeptAside(), copy => copy.Contains("4242"));
    }

    [Theory]
    [InlineData(E_SCENE.APPLOADING, false, Wealth)]
    [InlineData(E_SCENE.LOBBY, false, 0)]
    [InlineData(E_SCENE.BATTLE, true, 0)]
    public void Pausing_or_quitting_saves_once_the_game_has_started_up(E_SCENE scene, bool quits, int goldAfterwards)
    {
        Player.curScene = scene;
        Player.UseGold(Wealth);
        if (quits) game.World.NotifyQuit();
        else game.World.SetPaused(true);
        // Restarts as after a crash, so only the pause or quit above can have stored the spending.
        // During APPLOADING nothing is saved and the old 777 returns.
        Relaunch();
        Assert.Equal(goldAfterwards, Player.gold);
        Assert.Empty(KeptAside());
    }

    /// <summary>
    /// Damages the save text inside a store while the file around it stays valid JSON. Single finds
    /// the text without knowing its key, which differs between the stores, and throws unless there
    /// is exactly one string entry.
    /// </summary>
    static Func<string, string> InText(Func<string, string> damage) => file =>
    {
        var store = JsonNode.Parse(file)!.AsObject();
        var (key, text) = store.Single(entry => entry.Value!.GetValueKind() == JsonValueKind.String);
        store[key] = damage((string)text!);
        return store.ToJsonString();
    };

    string Spoil(string name, Func<string, string> damage)
    {
        var spoilt = damage(File.ReadAllText(game.Folder.PathOf(name)));
        File.WriteAllText(game.Folder.PathOf(name), spoilt);
        return spoilt;
    }

    IEnumerable<string> KeptAside() => Directory.GetFiles(game.Folder.Root, "*.kept*").Select(File.ReadAllText);

    /// <summary>
    /// The tables are loaded before the save, and the save is in play before AutoSave writes it to
    /// the stores.
    /// </summary>
    void Relaunch()
    {
        game.Restart(crash: true);
        LocalDataManager.Shared.LoadDataFromLocalData();
        Player.LoadLocalSavedData();
        Player.AutoSave();
    }

    sealed class LockableStore(IKeyValueStore store, Func<bool> isLocked) : IKeyValueStore
    {
        /// <summary>
        /// Evaluated at each call, so a lock works at once, and it throws before the wrapped store
        /// is touched. A locked store cannot be kept aside either.
        /// </summary>
        IKeyValueStore Opened => isLocked() ? throw new StoreUnavailableException("locked") : store;

        public StoreContent Read() => Opened.Read();

        public void Write(StoreContent content) => Opened.Write(content);

        public void KeepAside() => Opened.KeepAside();
    }
}
