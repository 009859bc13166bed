/*
 * Plays three rounds from hub to battle and back, then checks through weak references from the
 * first round that the controllers of scenes left behind can be collected.
 */
using System.Runtime.CompilerServices;
using Thurible.Workshop;

namespace Thurible.Tests.Game;

public sealed class SceneMemoryTests
{
    [Fact]
    public void Scenes_left_behind_are_let_go()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.curStage = "STAGE_1_1").InHub());
        var first = PlayRound(game);
        PlayRound(game);
        PlayRound(game);
        GC.Collect();
        Assert.All(first, controller => Assert.False(controller.IsAlive));
    }

    /// <summary>
    /// Not inlined, so that no temporary reference to a controller lingers in the test's own frame
    /// and keeps it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] PlayRound(TestGame game)
    {
        var hub = new WeakReference(LobbySceneManager.Shared);
        game.LoadScene(BattleScene.Name).Seconds(1);
        var battle = new WeakReference(BattleUIManager.Shared);
        game.LoadScene(LobbySceneManager.SceneName);
        return [hub, battle];
    }
}
