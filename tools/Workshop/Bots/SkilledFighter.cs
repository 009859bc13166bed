namespace Thurible.Workshop.Bots;

/// <summary>Parries, dodges guard-breakers and dashes to close the distance, with a person's reaction time and a person's errors.</summary>
/// <param name="seed">For its own dice, so that its jitter never changes the game's.</param>
sealed class SkilledFighter(TestGame game, int seed) : Fighter(game)
{
    const float Reaction = 0.25f, ReactionJitter = 0.08f;
    const float Lead = 0.13f, LeadJitter = 0.17f;
    const float GuardSeconds = 0.26f;
    const float DashGap = 3;
    const int OwnStream = 7919;

    readonly Dice dice = new(seed + OwnStream);
    readonly Lookout lookout = new();
    float guardLeft;

    protected override void Act()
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
        Drum(Key.D, guardLeft <= 0 && threat is null && Hero.isMove && NearestGap() is > DashGap and < BattleCamera.ViewWidth);
        base.Act();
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
            var (reaction, lead) = threat.Plan ??= (Reaction + Jitter(ReactionJitter), Lead + Jitter(LeadJitter));
            if (!threat.IsAnswered && threat.Age >= reaction && threat.Due <= lead) return threat;
        }
        return null;
    }

    /// <summary>Small errors are commoner than large ones.</summary>
    float Jitter(float most) => (dice.Range(-most, most) + dice.Range(-most, most)) / 2;
}
