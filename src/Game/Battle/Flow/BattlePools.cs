namespace Thurible.Game.Battle.Flow;

/// <summary>The pools of a battle: filled ahead for what the stage is known to need, and otherwise on first use.</summary>
public static class BattlePools
{
    public const string BulletFolder = "Prefabs/Bullets/";
    public const string EffectFolder = "Prefabs/Effects/";

    const int PreloadedCopies = 20, FirstCopies = 2, MostCopies = 300;

    static ObjectPoolingManager Pools => ObjectPoolingManager.Instance;

    /// <summary>Makes the template's pool, unless it is there.</summary>
    public static void Prepare(string templatePath, int copies, int most = MostCopies)
    {
        if (World.Current.Templates.Find(templatePath) is { } template)
            Pools.CreatePool(template, copies, most, BattleManager.Shared.layerObjectPool);
        else Log.Error($"Create Prefab Failed! : There is no prefab : {templatePath}");
    }

    /// <summary>Null when the pool is missing or spent: the fight goes on without the thing.</summary>
    public static Node? TryTake(string name) => Pools.TryGetObject(name);

    public static Effect? TakeEffect(string prefab) => Take(EffectFolder, prefab)?.GetOrAdd<Effect>();

    public static Bullet? TakeBullet(string prefab) =>
        Take(BulletFolder, prefab) is { } node ? node.Get<Bullet>() ?? node.Add(new Bullet(BulletShape.Of(prefab))) : null;

    public static void PreloadEffect(string effectId)
    {
        foreach (var prefab in LocalDataManager.Shared.GetEffectData(effectId)?.Prefabs ?? [])
            Prepare(EffectFolder + prefab, PreloadedCopies);
    }

    /// <summary>The bullet, with its effects and what it leaves on the ground.</summary>
    public static void PreloadBullet(string bulletId)
    {
        List<string> ids = [bulletId];
        for (var i = 0; i < ids.Count; i++)
        {
            if (LocalDataManager.Shared.GetBulletData(ids[i]) is not { } row) continue;
            Prepare(BulletFolder + row.prefab, PreloadedCopies);
            foreach (var effectId in row.StartEffects.Concat(row.HitEffects).Concat(row.GroundHitEffects))
                if (effectId != Bullet.WeaponEffects) PreloadEffect(effectId);
            foreach (var childId in row.GroundHitBullets) ids.AddUnique(childId);
        }
    }

    static Node? Take(string folder, string prefab)
    {
        if (!Pools.CheckPoolExists(prefab)) Prepare(folder + prefab, FirstCopies);
        return TryTake(prefab);
    }
}
