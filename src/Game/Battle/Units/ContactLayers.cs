/*
 * Numbers the contact layers and tells the contact finder which pairs may meet.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>Which boxes of a battle see which.</summary>
public static class ContactLayers
{
    public const int Bullet = 5;

    const int Ally = 1, Enemy = 2, AllyFinder = 3, EnemyFinder = 4;

    public static int BodyOf(Camp camp) => camp == Camp.ENEMY ? Enemy : Ally;

    /// <summary>
    /// Named after what it seeks: an enemy's finder gets AllyFinder, which meets Ally bodies.
    /// </summary>
    public static int FinderOf(Camp camp) => camp == Camp.ENEMY ? AllyFinder : EnemyFinder;

    public static void Allow(ContactFinder contacts)
    {
        contacts.Allow(Ally, AllyFinder);
        contacts.Allow(Enemy, EnemyFinder);
        // Bullets meet both camps; CanHit in Bullet picks the side.
        contacts.Allow(Ally, Bullet);
        contacts.Allow(Enemy, Bullet);
    }
}
