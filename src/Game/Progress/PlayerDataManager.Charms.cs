/*
 * Holds one entry for a kind of charm in charmInventory, with its count and its viewed and active
 * flags. FindCharm looks an entry up quietly, where having none is a normal answer; ExpectCharm
 * also logs an error, for questions that make sense only for an owned charm.
 */
namespace Thurible.Game.Progress;

// Owned charms. Their perks follow at the next RecollectAllPerks.
public sealed partial class PlayerDataManager
{
    /// <param name="showToast">Tells of it as the currencies' gains do.</param>
    public void AcquireCharm(string charmId, bool showToast = false)
    {
        if (charmId == "") return;
        // A further copy leaves the viewed and active flags as they were.
        if (FindCharm(charmId) is { } owned) owned.count++;
        else playerData.charmInventory.Add(new() { charmId = charmId });
        if (showToast) Popups.CreatePopup_GetCharm(charmId);
    }

    public int GetCharmCount(string charmId) => FindCharm(charmId)?.count ?? 0;

    public bool CheckCharmExists(string charmId) => GetCharmCount(charmId) > 0;

    public bool IsCharmViewed(string charmId) => ExpectCharm(charmId)?.viewed ?? true;

    public bool IsCharmActivated(string charmId) => ExpectCharm(charmId)?.active ?? true;

    /// <returns>Whether it is now active.</returns>
    public bool ToggleCharmActive(string charmId) => ExpectCharm(charmId) is not { } charm || (charm.active = !charm.active);

    public void ViewCharm(string charmId) => FindCharm(charmId)?.viewed = true;

    /// <summary>Kinds, not copies.</summary>
    public int GetAllOwnCharmCount() => playerData.charmInventory.Count;

    CharmOwnInfo? FindCharm(string charmId) => playerData.charmInventory.Find(charm => charm.charmId == charmId);

    /// <summary>
    /// Null once the error is logged; the callers then answer true, for viewed, active and toggled
    /// alike, and change nothing.
    /// </summary>
    CharmOwnInfo? ExpectCharm(string charmId)
    {
        var charm = FindCharm(charmId);
        if (charm is null) Log.Error($"Charm does not exist in inventory : {charmId}");
        return charm;
    }
}
