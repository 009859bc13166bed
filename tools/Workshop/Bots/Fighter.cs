namespace Thurible.Workshop.Bots;

public enum Style { Skilled, Masher, Spammer, Newcomer }

/// <summary>Fights by the keys alone. As it stands it is the masher, who walks up, holds attack and casts whenever it can.</summary>
public class Fighter(TestGame game)
{
    protected static BattleManager Battle => BattleManager.Shared;

    protected static Unit Hero => Battle.player;

    protected InputState Input => game.World.Input;

    public static Fighter Of(Style style, TestGame game, int seed) => style switch
    {
        Style.Skilled => new SkilledFighter(game, seed),
        Style.Spammer => new GuardSpammer(game, seed),
        Style.Newcomer => new SkilledFighter(game, seed, SkilledFighter.Newcomer),
        _ => new Fighter(game),
    };

    /// <summary>Whether it spends its winnings in every screen, or only where the first lessons lead it.</summary>
    public virtual bool SpendsEverywhere => true;

    /// <summary>How long it takes to follow each prompt; null for one who follows at once.</summary>
    public virtual Func<float>? Lateness => null;

    /// <summary>Plays the battle until it is won, lost, out of time or waiting on a resurrection.</summary>
    public E_BattlePhase Fight()
    {
        const int Stall = 10 * 60 * Time.TicksPerSecond;
        for (var giveUp = game.World.TickCount + Stall; !Battle.gameOver;)
        {
            if (game.World.TickCount > giveUp) throw new DriverException($"{Battle.curStageDef.id} stalls in {Battle.battlePhase}.");
            if (Battle.battlePhase == E_BattlePhase.INBATTLE) Act();
            else if (Battle.battlePhase == E_BattlePhase.TUTORIAL && DefendsInLessons) Defend();
            else LetGo();
            if (!game.FollowPrompt(Lateness)) game.Step();
        }
        LetGo();
        return Battle.battlePhase;
    }

    /// <summary>Whether it answers the lessons' blows by its own eyes, rather than as the lesson shows.</summary>
    protected virtual bool DefendsInLessons => false;

    /// <summary>Guards or dodges what it sees coming, and nothing more.</summary>
    protected virtual void Defend() { }

    /// <summary>Sets the keys for the coming tick.</summary>
    protected virtual void Act()
    {
        // The hero walks only while no button is held.
        var isClose = Hero.isEnemyInRange_Melee;
        Hold(Key.J, isClose);
        Drum(Key.L, isClose && Battle.skillGuageCount >= PlayerController.Shared.curWeaponSkill.cost);
        Drum(Key.I, isClose && PlayerDataManager.Shared.IsPartnerUnlockedActiveSkill()
            && Battle.partnerPet is { activeSkillTimer.timeOver: true });
    }

    protected void Hold(Key key, bool down)
    {
        if (down == Input.IsDown(key)) return;
        if (down) Input.KeyDown(key);
        else Input.KeyUp(key);
    }

    /// <summary>Presses the key again and again for as long as it is wanted.</summary>
    protected void Drum(Key key, bool wanted) => Hold(key, wanted && !Input.IsDown(key));

    void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.J, Key.K, Key.L, Key.I, Key.A, Key.D]) Hold(key, false);
    }
}
