namespace Thurible.Game.Battle.Flow;

/// <summary>A coin or a box that springs from an enemy, bounces for a while and then flies to the HUD.</summary>
public sealed class BattleDropItem : Component
{
    const string Folder = "Prefabs/UI/INGAME/";
    internal const string Coin = "BattleDropGold", Box = "BattleDropBox";
    const float CoinSize = 0.6f, BoxSize = 1.3f;
    const float SpreadSeconds = 2, CollectSeconds = 0.3f;
    const float Gravity = -72, Bounce = 0.6f;
    const float SidewaysSpeed = 5, SlowestRise = 13, FastestRise = 26;

    internal readonly Image picture;
    int? goldAmount;
    Vector2 velocity;
    float groundHeight;
    float age;

    /// <summary>Where on the screen it set off for the HUD.</summary>
    Vector2 startPos;

    BattleDropItem(string sprite, float size) => picture = Kit.Icon(sprite, size).Pivoted(Pivots.Bottom);

    static BattleManager Director => BattleManager.Shared;

    static Vector2 Purse => BattleUIManager.Shared.goldCollectPivot.WorldPosition;

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(Folder + Coin, () => Build(Config.TexName_Gold, CoinSize));
        templates.Add(Folder + Box, () => Build(Config.IronBox_Texture, BoxSize));
    }

    public static void Preload()
    {
        BattlePools.Prepare(Folder + Coin, 20);
        BattlePools.Prepare(Folder + Box, 4, most: 30);
    }

    public static void DropGold(Unit host, int amount, float spread)
    {
        if (Launch(Coin, host, spread) is { } coin) coin.goldAmount = amount;
        else BattleUIManager.Shared.AddGold_UI(amount);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        var collected = (age - SpreadSeconds) / CollectSeconds;
        if (collected < 0) Fly();
        else if (collected < 1) Node.WorldPosition = Director.camera.View.WidgetToWorld(Vector2.Lerp(startPos, Purse, collected));
        else EarnItem();
    }

    static Node Build(string sprite, float size)
    {
        var item = new BattleDropItem(sprite, size);
        return new Node(sprite, item.picture).Add(item);
    }

    /// <summary>Takes one from its pool and throws it from the host; none when the pool is spent.</summary>
    internal static BattleDropItem? Launch(string pool, Unit host, float spread)
    {
        if (BattlePools.TryTake(pool)?.Require<BattleDropItem>() is not { } item) return null;
        item.Node.SetParent(Director.layerEffect, keepWorldPose: false);
        item.Node.WorldPosition = host.body.WorldPosition;
        (item.groundHeight, item.age) = (host.Node.WorldY, 0);
        item.velocity =
            new Vector2(Rng.Cosmetic.Range(-SidewaysSpeed, SidewaysSpeed), Rng.Cosmetic.Range(SlowestRise, FastestRise)) * spread;
        return item;
    }

    // Only gravity follows the battle clock, so that the last kill's coins fountain through the slow motion.
    void Fly()
    {
        velocity.Y += Gravity * BattleManager.deltaTime;
        Node.Position += velocity * Time.Delta;
        if (Node.Y < groundHeight)
        {
            Node.Y = groundHeight + (groundHeight - Node.Y) * Bounce;
            velocity *= new Vector2(Bounce, -Bounce);
        }
        startPos = Director.camera.View.WorldToWidget(Node.WorldPosition);
    }

    void EarnItem()
    {
        if (goldAmount is { } gold) BattleUIManager.Shared.AddGold_UI(gold);
        else BattleUIManager.Shared.AddBox_UI();
        Node.Active = false;
    }
}
