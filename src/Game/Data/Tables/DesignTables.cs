/*
 * Turns the JSON text of LocalData into dictionaries and lists of row objects. The public
 * constructor parses most tables at once, then joins the ones that refer to each other, while
 * eight others wait in Lazy fields until their property is read or ParseRemaining is called.
 * PackagedIn gives one shared set per asset library, and Empty is a set with no source and no
 * rows. What a repeated key does depends on the helper: Fill throws, FirstOfEach keeps the first
 * row, and Grouped gathers the rows into a list.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Thurible.Game.Data;

/// <summary>The 30 tables, parsed and indexed, in row order. Nothing changes them, so one set can serve many worlds.</summary>
public sealed class DesignTables
{
    /// <summary>
    /// These names must match the ones given to the Lazy fields in the private constructor. A table
    /// added there also belongs here, and in ParseRemaining, or its absence shows only when it is
    /// first read.
    /// </summary>
    static readonly string[] parsedOnFirstUse = ["State", "Skill", "Story", "Wave", "ItemType", "MetaSkill", "WeaponSkill", "IAP"];
    /// <summary>
    /// Keys are compared by reference and held weakly, so a set can be collected along with its
    /// library. If building a set throws, nothing is stored and the next PackagedIn call tries
    /// again.
    /// </summary>
    static readonly ConditionalWeakTable<AssetLibrary, DesignTables> packaged = [];

    /// <summary>
    /// Null only in Empty. It is kept after construction because the Lazy fields still need the
    /// text.
    /// </summary>
    readonly LocalData? source;
    readonly Lazy<Dictionary<string, RawData_State>> states;
    readonly Lazy<Dictionary<string, RawData_Skill>> skills;
    readonly Lazy<Dictionary<string, RawData_Story>> stories;
    readonly Lazy<Dictionary<string, List<RawData_Wave>>> waves;
    readonly Lazy<Dictionary<string, RawData_ItemType>> itemTypes;
    readonly Lazy<Dictionary<string, RawData_MetaSkill>> metaSkills;
    readonly Lazy<Dictionary<string, RawData_WeaponSkill>> weaponSkills;
    readonly Lazy<Dictionary<string, RawData_IAP>> shopItems;

    // A start-up thread may parse these while the game reads them: each is parsed once, and a fault is kept for every reader.
    DesignTables()
    {
        // The lambda reads source when it runs, not here, which is why this constructor can run
        // before source is assigned.
        states = Once(() => FirstOfEach<RawData_State>("State", row => row.id));
        skills = Once(() => FirstOfEach<RawData_Skill>("Skill", row => row.id));
        stories = Once(() => FirstOfEach<RawData_Story>("Story", row => row.id));
        // A wave has several rows, so this table is grouped by id where the other late ones keep a
        // single row for each.
        waves = Once(() => Grouped(Rows<RawData_Wave>("Wave"), row => row.id, row => row));
        itemTypes = Once(() => FirstOfEach<RawData_ItemType>("ItemType", row => row.id));
        metaSkills = Once(() => FirstOfEach<RawData_MetaSkill>("MetaSkill", row => row.id));
        weaponSkills = Once(() => FirstOfEach<RawData_WeaponSkill>("WeaponSkill", row => row.id));
        shopItems = Once(() => FirstOfEach<RawData_IAP>("IAP", row => row.id));
    }

    /// <exception cref="InvalidDataException">A table is missing or unreadable, or repeats a key.</exception>
    public DesignTables(LocalData source) : this()
    {
        this.source = source;
        // The text is looked up and dropped: a missing table fails here, in the constructor, while
        // malformed JSON in one of these shows only when it is parsed.
        foreach (var table in parsedOnFirstUse) source.TextOf(table);
        foreach (var text in Rows<RawData_Text>("Text"))
        {
            // A repeated text id is logged and the first row stays, unlike the tables that go
            // through Fill, where a repeat stops the load.
            if (!Texts.TryAdd(text.id, text)) Log.Info($"Text Key already exists in dictionary!! : {text.id}");
        }
        Fill(Effects, "Effect", row => row.id);
        Fill(Cartoons, "CDialogue", row => row.id);
        Fill(Locales, "Locale", row => row.id);
        Fill(Units, "Unit", row => row.id);
        Fill(Companions, "Companion", row => row.id);
        // Needs Companions filled first. Passing its values makes both dictionaries share the same
        // row objects, and two companions with one unitId throw.
        Fill(CompanionsByUnit, "Companion", row => row.unitId, Companions.Values);
        NpcTalks = Grouped(Rows<RawData_NpcTalk>("NpcTalk"), row => row.id, row => row.talk);
        // The costs keep only their row order, so the first record after the header is at index 0.
        LevelCosts100 = Costs("Lvup_Cost100");
        LevelCosts50 = Costs("Lvup_Cost50");
        LevelCosts30 = Costs("Lvup_Cost30");
        Fill(Bullets, "Bullet", row => row.id);
        Fill(Enhances, "WepEnhInfo", row => row.num);
        Fill(WeaponTiers, "WepTranInfo", row => row.tier);
        Fill(SellPrices, "WepSellPrice", row => row.num);
        // Must come before the linker rows are read below, since those add wave ids to the stages
        // found here; a link to an unknown stage is skipped.
        Fill(Stages, "Stage", row => row.id);
        Fill(Challenges, "Stage_Chal", row => row.id);
        Fill(Weapons, "Weapon", row => row.id);
        Fill(Charms, "Charm", row => row.id);
        Fill(Perks, "Perk", row => row.id);
        Dialogues = Grouped(Rows<RawData_Dialogue>("Dialogue"), row => row.id, row => row);
        Fill(Achievements, "Achievement", row => row.id);

        foreach (var link in Rows<RawData_Stage_Wave_Linker>("Stage_Wave_Linker"))
        {
            Stages.GetValueOrDefault(link.stageId)?.waves.Add(link.waveId);
        }
        // Numbers the weapons from 0 in row order, the header not counted. It relies on Weapons
        // having been filled in that order with nothing removed.
        foreach (var (index, weapon) in Weapons.Values.Index()) weapon.itemIndex = index;
        foreach (var achievement in Achievements.Values) achievement.category_enum = Column.Member<AchieveCategory>(achievement.category);
    }

    /// <summary>
    /// Made by the private constructor alone, so source stays null, and the tables read on first
    /// use come out empty too.
    /// </summary>
    public static DesignTables Empty { get; } = new();

    // Entries are only ever added, and such a dictionary lists them in the order they came.
    public Dictionary<string, RawData_Text> Texts { get; } = [];
    public Dictionary<string, RawData_Effect> Effects { get; } = [];
    public Dictionary<string, RawData_CDialogue> Cartoons { get; } = [];
    public Dictionary<string, RawData_Locale> Locales { get; } = [];
    public Dictionary<string, RawData_Unit> Units { get; } = [];
    public Dictionary<string, RawData_Companion> Companions { get; } = [];
    public Dictionary<string, RawData_Companion> CompanionsByUnit { get; } = [];
    public Dictionary<string, List<string>> NpcTalks { get; } = [];
    public Dictionary<string, RawData_Bullet> Bullets { get; } = [];
    public Dictionary<int, RawData_WepEnhInfo> Enhances { get; } = [];
    public Dictionary<int, RawData_WepTranInfo> WeaponTiers { get; } = [];
    /// <summary>
    /// Keyed by enhance level; the tier is then chosen with PriceOf on the row.
    /// </summary>
    public Dictionary<int, RawData_WepSellPrice> SellPrices { get; } = [];
    public Dictionary<string, RawData_Stage> Stages { get; } = [];
    public Dictionary<string, RawData_Stage_Chal> Challenges { get; } = [];
    public Dictionary<string, RawData_Weapon> Weapons { get; } = [];
    public Dictionary<string, RawData_Charm> Charms { get; } = [];
    public Dictionary<string, RawData_Perk> Perks { get; } = [];
    public Dictionary<string, List<RawData_Dialogue>> Dialogues { get; } = [];
    public Dictionary<string, RawData_Achievement> Achievements { get; } = [];
    public List<int> LevelCosts100 { get; } = [];
    public List<int> LevelCosts50 { get; } = [];
    public List<int> LevelCosts30 { get; } = [];

    /// <summary>
    /// The first read of this or the properties below may parse the table, and so can throw
    /// InvalidDataException. A failed parse is not tried again: later reads throw the same fault.
    /// </summary>
    public Dictionary<string, RawData_State> States => states.Value;
    public Dictionary<string, RawData_Skill> Skills => skills.Value;
    public Dictionary<string, RawData_Story> Stories => stories.Value;
    public Dictionary<string, List<RawData_Wave>> Waves => waves.Value;
    public Dictionary<string, RawData_ItemType> ItemTypes => itemTypes.Value;
    public Dictionary<string, RawData_MetaSkill> MetaSkills => metaSkills.Value;
    public Dictionary<string, RawData_WeaponSkill> WeaponSkills => weaponSkills.Value;
    public Dictionary<string, RawData_IAP> ShopItems => shopItems.Value;

    /// <exception cref="InvalidDataException">The packaged tables cannot be used.</exception>
    public static DesignTables PackagedIn(AssetLibrary assets) =>
        packaged.GetValue(assets, library => new DesignTables(LocalData.ReadPackaged(library.Resources)));

    /// <summary>Parses the tables that would wait for their first use, so that their faults show now.</summary>
    /// <exception cref="InvalidDataException">One of them is unreadable.</exception>
    public void ParseRemaining() => _ = (States, Skills, Stories, Waves, ItemTypes, MetaSkills, WeaponSkills, ShopItems);

    /// <summary>
    /// Lazy&lt;T&gt; puts this same attribute on its type parameter, so T has to carry it here for
    /// trimming analysis to accept the call.
    /// </summary>
    static Lazy<T> Once<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(Func<T> parse) =>
        new(parse, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// Parses anew on each call, so two calls for one table give separate row objects.
    /// </summary>
    List<T> Rows<T>(string table) where T : class => source?.Rows<T>(table) ?? [];

    List<int> Costs(string table) => Rows<RawData_LvupCost>(table).ConvertAll(row => row.cost);

    /// <summary>
    /// When rows is given, nothing is parsed and table serves only to name the culprit. Two rows
    /// with num 3 in WepEnhInfo end in "Table WepEnhInfo repeats the key 3".
    /// </summary>
    void Fill<TKey, T>(Dictionary<TKey, T> index, string table, Func<T, TKey> key, IEnumerable<T>? rows = null)
        where TKey : notnull where T : class
    {
        foreach (var row in rows ?? Rows<T>(table))
        {
            if (!index.TryAdd(key(row), row)) throw new InvalidDataException($"Table {table} repeats the key {key(row)}");
        }
    }

    /// <summary>
    /// DistinctBy drops later repeats silently, so ToDictionary cannot meet a key twice: ids a, b,
    /// a give two entries, with a from the first row.
    /// </summary>
    Dictionary<string, T> FirstOfEach<T>(string table, Func<T, string> key) where T : class =>
        Rows<T>(table).DistinctBy(key).ToDictionary(key);

    /// <summary>
    /// Rows of one key need not be adjacent, and each list keeps row order: keys a, b, a give a
    /// list of two for a and of one for b.
    /// </summary>
    static Dictionary<string, List<TItem>> Grouped<T, TItem>(List<T> rows, Func<T, string> key, Func<T, TItem> item) =>
        rows.GroupBy(key, item).ToDictionary(group => group.Key, group => group.ToList());
}
