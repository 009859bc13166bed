/*
 * Gives the progress tests their common ground: a started game with a new save, short names for
 * the shared singletons, and helpers that hand out weapons, script the dice and check refusals.
 * The test object itself serves as the game's analytics, so reported event names collect in
 * Reported, while toasts collect in Notices. Player and Tables are shared statics, so a test
 * changes the same state the game code reads, until Dispose ends the game.
 */
using Thurible.Tests.Game.Foundation;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Progress;

/// <summary>A new player on the real tables, with no scene, and a record of what they are shown and what is reported.</summary>
public abstract class ProgressTest : IDisposable, IAnalytics
{
    protected ProgressTest()
    {
        Game = TestGame.Start(Saves.New with { Scene = TestGame.NoScene, Services = host => host with { Analytics = this } });
        Notices = NoticeRecorder.Install();
    }

    /// <summary>
    /// Looked up at every use, so after DeleteShared it gives the new instance and not a stale one.
    /// </summary>
    protected static PlayerDataManager Player => PlayerDataManager.Shared;

    protected static LocalDataManager Tables => LocalDataManager.Shared;

    protected TestGame Game { get; }

    protected NoticeRecorder Notices { get; }

    protected List<string> Reported { get; } = [];

    public void Dispose() => Game.Dispose();

    Task<DependencyStatus> IAnalytics.CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    void IAnalytics.Record(string name, ReadOnlySpan<(string Name, object Value)> parameters) => Reported.Add(name);

    /// <summary>
    /// The enhancement level is reached by setting the accumulated experience it requires, not by
    /// running an upgrade, so no gold or dice are used. A refused acquisition returns null and
    /// makes this throw.
    /// </summary>
    protected static WepOwnInfo Give(string weaponId, int enhance = 0, bool locked = false)
    {
        var weapon = Player.AcquireWeapon(weaponId)!;
        (weapon.accExp, weapon.sellLock) = (Tables.GetWepEnhReqExp_Accumulative(enhance), locked);
        return weapon;
    }

    /// <summary>The rules' next whole-number draws; after them, the lowest that is allowed.</summary>
    protected void Roll(params int[] rolls) => Game.World.Random = new LoadedDice(new(rolls));

    protected void AssertRefused(string textId, Func<bool> operation)
    {
        var before = SaveText.Write(Player.playerData);
        Notices.Toasts.Clear();
        Assert.False(operation());
        Assert.Equal(before, SaveText.Write(Player.playerData));
        // Only the words before the first placeholder are compared, as the rest is filled in when
        // shown. They must not be empty, or any toast would match.
        var words = Texts.Get(textId).Split('{')[0];
        Assert.NotEmpty(words);
        Assert.StartsWith($"[E51B1B]{words}", Assert.Single(Notices.Toasts).Content);
    }

    sealed class LoadedDice(Queue<int> rolls) : IDice
    {
        public float Range(float min, float max) => min;

        /// <summary>
        /// A scripted value is returned without regard to min and max, so a script must hold values
        /// that suit the draws in their order.
        /// </summary>
        public int Range(int min, int max) => rolls.TryDequeue(out var roll) ? roll : min;
    }
}
