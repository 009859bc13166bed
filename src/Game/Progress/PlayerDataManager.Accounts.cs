namespace Thurible.Game.Progress;

// Comparing a local save with the cloud's.
public sealed partial class PlayerDataManager
{
    /// <summary>The cloud holds nothing that the local save lacks: this machine wrote it, from the same game, no further along.</summary>
    public static bool isSameAccount(PlayerData local, PlayerData cloud)
    {
        var (localPoints, cloudPoints) = (GetAccountPoint(local), GetAccountPoint(cloud));
        Log.Info($"!!!! LocalAccountPoint={localPoints}, CloudAccountPoint={cloudPoints}");
        return local.startDate == cloud.startDate && localPoints >= cloudPoints && cloud.uniqueID == Host.Current.Device.Id;
    }

    public static long GetAccountPoint(PlayerData data) =>
        data.techLevel.Take(Technologies.Length).Sum(level => (long)level)
        + data.weaponBookList.Count + data.clearedStageList.Count + data.charmInventory.Count;
}
