namespace Thurible.Workshop.Bots;

/// <summary>How quickly a player sees a blow coming, and how far ahead of it they mean to press. Times are in seconds.</summary>
sealed record Reflexes(float Reaction, float ReactionJitter, float Lead, float LeadJitter);

/// <summary>Parries, dodges guard-breakers and dashes to close the distance, with a person's reaction time and a person's errors.</summary>
/// <param name="seed">For its own dice, so that its jitter never changes the game's.</param>
/// <param name="reflexes">A practised player's by default.</param>
sealed class SkilledFighter(TestGame game, int seed, Reflexes? reflexes = null) : Fighter(game)
{
    /// <summary>One who has played such games before.</summary>
    public static readonly Reflexes Practised = new(0.25f, 0.08f, 0.13f, 0.17f);

    /// <summary>One who has not: late to see a blow and to follow a prompt, and less sure of when to press.</summary>
    public static readonly Reflexes Newcomer = new(0.6f, 0.3f, 0.13f, 0.25f);

    const float GuardSeconds = 0.26f;
    const float DashGap = 3;
    const int OwnStream = 7919;

    readonly Dice dice = new(seed + OwnStream);
    readonly Reflexes reflexes = reflexes ?? Practised;
    readonly Lookout lookout = new();
    float guardLeft;

    bool IsNewcomer => reflexes == Newcomer;

    public override bool SpendsEverywhere => !IsNewcomer;

    protected override bool DefendsInLessons => IsNewcomer;

    public override Func<float>? Lateness => IsNewcomer ? () => Math.Max(0, reflexes.Reaction + Jitter(reflexes.ReactionJitter)) : null;

    /// <summary>A newcomer dashes only once the game has shown how.</summary>
    bool KnowsDashing => !IsNewcomer || PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_DashTuto);

    protected override void Act()
    {
        Defend();
        Drum(Key.D, KnowsDashing && guardLeft <= 0 && !Input.IsDown(Key.A) && Hero.isMove && NearestGap() is > DashGap and < BattleCamera.ViewWidth);
        base.Act();
    }

    protected override void Defend()
    {
        lookout.Look();
        guardLeft -= BattleManager.deltaTime;
        var threat = ThreatToAnswer();
        // A parry needs a fresh press, so a guard that is still held is let go first.
        if (threat is not null && Input.IsDown(Key.K)) (threat, guardLeft) = (null, 0);
        threat?.IsAnswered = true;
        if (threat is { BreaksGuard: false }) guardLeft = GuardSeconds;
        Hold(Key.K, guardLeft > 0);
        Hold(Key.A, threat is { BreaksGuard: true });
    }

    static float NearestGap()
    {
        var gap = float.MaxValue;
        foreach (var enemy in Battle.enemies) gap = Math.Min(gap, Lookout.GapTo(enemy));
        return gap;
    }

    Threat? ThreatToAnswer()
    {
        foreach (var threat in lookout.Threats)
        {
            var (reaction, lead) = threat.Plan ??=
                (reflexes.Reaction + Jitter(reflexes.ReactionJitter), reflexes.Lead + Jitter(reflexes.LeadJitter));
            if (!threat.IsAnswered && threat.Age >= reaction && threat.Due <= lead) return threat;
        }
        return null;
    }

    /// <summary>Small errors are commoner than large ones.</summary>
    float Jitter(float most) => (dice.Range(-most, most) + dice.Range(-most, most)) / 2;
}
