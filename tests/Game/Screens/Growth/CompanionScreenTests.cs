/*
 * Plays the companion screen from saves with chosen censers, pieces and levels. Cards are
 * addressed by companion id, so the tests tap a card's buttons and then compare its texts, locks
 * and alerts with the shared progress. They cover acquiring, levelling, starring and choosing a
 * partner, the refusals when a price is not met, the limits set by stars and stages, and how the
 * screen scrolls and closes. Skill texts are checked against strengths computed from the companion
 * data.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class CompanionScreenTests
{
    const string Boo = "COMP_BOO", Kiri = "COMP_KIRI";

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static TestGame Open(GameSetup save) => TestGame.Start(save.InHub()).Seconds(0.5f).Tap("bt_Companion").Seconds(0.5f);

    /// <summary>
    /// Gives all companions the same number of pieces and sets the level at index 0, which is
    /// COMP_BOO's. Its default of 0 means not yet acquired.
    /// </summary>
    static GameSetup Holding(int censer, int pieces, int booLevel = 0) => Saves.AfterTutorial.Then(progress =>
    {
        var record = progress.playerData;
        (record.censer, record.companionLevels[0]) = (censer, booLevel);
        record.companionPieces = record.companionPieces.ConvertAll(_ => pieces);
    });

    [Fact]
    public void A_companion_is_acquired_raised_starred_and_made_the_partner()
    {
        // Censers come out even: 10 for each of the two companions and 1 for the level make 21. Of
        // Kiri's 90 pieces, 10 go on acquiring and 30 on the first star, which leaves 50 for the
        // second.
        using var game = Open(Holding(censer: 21, pieces: 90));
        game.Tap($"{Boo}/accquireBtn").Tap($"{Kiri}/accquireBtn").Tap($"{Kiri}/levelUpBtn");
        Assert.Equal(("LV.2", "LV.2"), (game.TextOf($"{Kiri}/infoPanel/Level"), game.TextOf($"Face_{Kiri}/Level")));
        // The last censer is spent, which every card must show.
        Assert.False(game.IsShown($"{Boo}/levelUpBtn/Alert"));

        // The first star opens the passive skill and the second the active one, which then still
        // waits for its owner to become the partner.
        Assert.True(game.IsShown($"{Kiri}/passiveSkill/StarLock"));
        game.Tap($"{Kiri}/transUpBtn");
        Assert.False(game.IsShown($"{Kiri}/passiveSkill/StarLock"));
        Assert.True(game.IsShown($"{Kiri}/activeSkill/StarLock"));
        Assert.True(game.Tap($"{Kiri}/transUpBtn").IsShown($"{Kiri}/activeSkill/PartnerLock"));

        // Taken before Kiri becomes the partner, since partnership doubles the attack and both the
        // card and the skill text must show the doubled figure.
        var atk = Progress.GetCompanionAtk(Kiri);
        game.Tap($"{Kiri}/partnerSetBtn").Tap($"{Kiri}/statsBtn").Seconds(0.3f);
        Assert.False(game.IsShown($"{Kiri}/activeSkill/PartnerLock"));
        Assert.True(game.IsShown($"Face_{Kiri}/partnerFlag") && game.CanTap($"{Boo}/partnerSetBtn"));
        Assert.Equal($"{atk * 2}", game.TextOf($"{Kiri}/Atk"));
        Assert.True(game.Tap($"{Kiri}/basicSkill").Seconds(0.3f).Shows($"for {atk * 2} damage"));
        // The former partner's skills weaken at once.
        var booStrength = LocalDataManager.Shared.GetCompanionData(Boo)!.basicSkill_DmgMult * Progress.GetCompanionAtk(Boo);
        Assert.True(game.Press(Key.Back).Tap($"{Boo}/basicSkill").Seconds(0.3f).Shows($"for {MathF.Round(booStrength, 2)} damage"));

        // Starts again from what was saved, so the partner, level and stars must have been stored
        // and not only shown.
        game.Restart(LobbySceneManager.SceneName);
        Assert.Equal((Kiri, 2, 2), (Progress.curPartner, Progress.GetCompanionLevel(Kiri), Progress.GetCompanionStar(Kiri)));
    }

    /// <summary>
    /// Each row falls short in one thing only: a censer or a piece when acquiring, censers for a
    /// level, and one piece of the 30 for a star.
    /// </summary>
    [Theory]
    [InlineData("accquireBtn", 9, 10, 0)]
    [InlineData("accquireBtn", 10, 9, 0)]
    [InlineData("levelUpBtn", 0, 99, 1)]
    [InlineData("transUpBtn", 99, 29, 1)]
    public void A_refusal_shows_its_toast_and_changes_nothing(string button, int censer, int pieces, int level)
    {
        using var game = Open(Holding(censer, pieces, level));
        Assert.False(game.IsShown($"{Boo}/{button}/Alert"));
        Assert.True(game.Tap($"{Boo}/{button}").Seconds(0.3f).Shows("Not enough"));
        Assert.Equal((censer, pieces, level, 0),
            (Progress.playerData.censer, Progress.GetCompanionPiece(Boo), Progress.GetCompanionLevel(Boo), Progress.GetCompanionStar(Boo)));
    }

    [Fact]
    public void A_star_lifts_the_level_limit_and_an_uncleared_stage_bars_a_companion()
    {
        // One level takes Boo from 29 to 30, the limit without a star, and the button stops
        // answering. The star uses up all 30 pieces and brings the button back with a price of 2.
        using var game = Open(Holding(censer: 50, pieces: 30, booLevel: 29));
        Assert.False(game.Tap($"{Boo}/levelUpBtn").CanTap($"{Boo}/levelUpBtn"));
        Assert.Equal("2", game.Tap($"{Boo}/transUpBtn").TextOf($"{Boo}/levelUpBtn/Amount/Label"));
        Assert.False(game.CanTap("COMP_EMBER/accquireBtn"));
        Assert.True(game.Shows("Get past the Goblin King first."));
    }

    [Fact]
    public void A_face_in_the_top_row_brings_its_card_into_view()
    {
        const string Nyx = "COMP_NYX";
        using var game = Open(Saves.MidGame);
        Assert.False(game.CanTap($"{Nyx}/portrait"));
        // The portrait and the piece count are both tested so that the card is in view as a whole
        // and not just by one edge.
        Assert.True(game.Tap($"Face_{Nyx}").Seconds(1).CanTap($"{Nyx}/portrait") && game.CanTap($"{Nyx}/charPiece"));
        Assert.False(game.CanTap($"{Boo}/portrait"));
        Assert.True(game.Tap($"Face_{Boo}").Seconds(1).CanTap($"{Boo}/portrait"));
    }

    [Fact]
    public void The_back_key_closes_the_portrait_before_the_screen()
    {
        using var game = Open(Saves.MidGame).Tap($"{Kiri}/portrait").Seconds(0.3f);
        Assert.Equal("port_kiri", game.Find<Image>("bigPortrait").SpriteName);
        // The first press may close only the large portrait; the screen below must still be open
        // after it.
        Assert.False(game.Press(Key.Back).IsShown("bigPortraitPanel"));
        Assert.True(game.IsShown("ui_Companion"));
    }

    [Fact]
    public void A_skill_tells_its_damage_as_the_chosen_language_writes_numbers()
    {
        const string Michael = "COMP_MICHAEL";
        using var game = Open(Saves.Full.Then(progress =>
        {
            // Index 2 holds Michael's level and stars. Boo is made the partner, so Michael's
            // attack is not doubled and the plain product below holds.
            var record = progress.playerData;
            (record.country, record.companionLevels[2], record.companionStars[2], record.curPartner) = (LocaleId.DE_DE, 2, 0, Boo);
        }));
        var strength = LocalDataManager.Shared.GetCompanionData(Michael)!.passiveSkill_DmgMult * Progress.GetCompanionAtk(Michael);
        // Written with a point whatever machine runs the test, then given the comma that German
        // uses.
        var written = MathF.Round(strength, 2).ToString(System.Globalization.CultureInfo.InvariantCulture).Replace('.', ',');
        // Guards the test itself: a whole number has no decimal sign, so the check below would
        // pass without proving anything.
        Assert.Contains(",", written);
        Assert.True(game.Tap($"{Michael}/passiveSkill").Seconds(0.3f).Shows(written));
    }
}
