/*
 * Shows one boss as a tile whose picture, stamp and icons come from cleared achievements. BuildAll
 * makes a tile for each boss-kill achievement whose id ends in KillSuffix, and Refresh fills it
 * in. Harder modes are looked up by adding a suffix to that same id, so the order of Modes decides
 * which stamp wins.
 */
namespace Thurible.Game.Lobby;

/// <summary>One boss on the report page, with the hardest mode in which it has been beaten. Named after its achievement.</summary>
public sealed class StoryUI_BSChecker(RawData_Achievement achievement) : Component
{
    const string KillSuffix = "_KILL";

    /// <summary>First met in hard mode, so it has no achievement for that mode.</summary>
    const string TunerAchievement = "ACH_BS_TUNER_KILL";

    static readonly Color Unbeaten = Color.Black.Faded(0.37f);

    // Hardest first. The stamps are not translated.
    static readonly (string Suffix, string Stamp, Color Picture, Color Backing)[] Modes =
    [
        ("_HELL", "HELL", Color.White, new(0.62f, 0, 0.79f)),
        ("_HARD", "HARD", Color.White, new(0.62f, 0, 0)),
        ("", "CLEAR!", Color.White.Faded(0.8f), new(0, 0.5f, 0.1f)),
    ];

    readonly Image bossSprite = Kit.Icon(null, 160).Named("bossSprite"), face = Kit.Icon(null, 56).Named("face");
    readonly Image clearLabelBg = Kit.Plate(140, 38, Color.White);
    readonly Label clearLabel = Kit.Value("", 24, 124).Named("clearLabel");
    readonly Node checkIcon = Kit.Icon("ui_icon_check", 40), hardIcon = Kit.Icon("ui_icon_skull", 40);

    /// <summary>
    /// Lazy: each enumeration builds a new set of tiles, so store the result rather than
    /// enumerating twice.
    /// </summary>
    public static IEnumerable<StoryUI_BSChecker> BuildAll() =>
        LocalDataManager.Shared.GetAllAchievementDataByType(AchieveCategory.BOSSKILL)
            .Where(row => row.id.EndsWith(KillSuffix)).Select(Build);

    public void Refresh()
    {
        // Cuts the last five characters to get the unit's id, as "ABC_KILL" gives "ABC", so
        // clearCondType must end in KillSuffix as well.
        var boss = LocalDataManager.Shared.GetUnitData(achievement.clearCondType[..^KillSuffix.Length])!.id_short;
        var isBeaten = IsBeatenIn("");
        face.SpriteName = isBeaten ? $"f_{boss}" : "f_bs_unknown";
        face.Node.Alpha = isBeaten ? 1 : 0.75f;
        checkIcon.Active = isBeaten;
        hardIcon.Active = achievement.id == TunerAchievement ? isBeaten : IsBeatenIn("_HARD");

        // The first match is the hardest. Beaten in normal and hard but not hell gives index 1,
        // stamped HARD; beaten in none gives -1, which hides the stamp.
        var best = Array.FindIndex(Modes, mode => IsBeatenIn(mode.Suffix));
        bossSprite.SpriteName = $"pv_{boss}";
        // Set first, because only a beaten boss has it overwritten from Modes.
        bossSprite.Color = Unbeaten;
        clearLabelBg.Node.Active = best >= 0;
        if (best >= 0) (_, clearLabel.Text, bossSprite.Color, clearLabelBg.Color) = Modes[best];
    }

    static StoryUI_BSChecker Build(RawData_Achievement achievement)
    {
        var tile = new StoryUI_BSChecker(achievement);
        return tile.OnNode(achievement.id).With(
            Kit.Card(176, 246),
            tile.bossSprite.At(0, 34),
            tile.clearLabelBg.With(tile.clearLabel).Rotated(6).At(0, -34),
            Kit.Row(4, tile.face, tile.checkIcon, tile.hardIcon).At(0, -86));
    }

    /// <summary>
    /// The empty suffix asks for the plain kill. The tuner answers false for hard without a lookup,
    /// so its stamp goes from CLEAR! straight to HELL, while Refresh lights its skull from the
    /// plain kill.
    /// </summary>
    bool IsBeatenIn(string suffix) =>
        (achievement.id, suffix) is not (TunerAchievement, "_HARD") && PlayerDataManager.Shared.CheckAchvCleared(achievement.id + suffix);
}
