/*
 * Shows a companion only once it is owned, with its gift bubble while a free piece is ready. Init
 * sets the hidden state, Refresh looks again at ownership and gift, and a click on the figure runs
 * a short countdown when no gift is waiting.
 */
namespace Thurible.Game.Lobby;

/// <summary>A companion in the camp, who has a gift of pieces every few hours and otherwise tells how long until the next.</summary>
public sealed class LobbyCompanionObject(string companionID, Node memoryGiftBubbles, Label regenPieceLabel, Animator animator)
    : Component
{
    const int CountdownSeconds = 3;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void Init()
    {
        LobbyCompanionManager.WhitenTexture(animator, LobbyCompanionManager.WhiteningAmount);
        Node.Active = Progress.IsCompanionAccquired(companionID);
        memoryGiftBubbles.Active = false;
    }

    public void Refresh()
    {
        Init();
        memoryGiftBubbles.Active = Node.Active && Progress.isCompanionFreePieceOn(companionID);
    }

    public void GetFreePiece()
    {
        if (Progress.AccuireTodayCompanionFreePiece(companionID)) memoryGiftBubbles.Active = false;
    }

    public void TellTimeToGift()
    {
        // The old countdown must stop, or two would write to one label; a stopped one never
        // reaches its own clearing, so the text is emptied here.
        StopAllRoutines();
        regenPieceLabel.Text = "";
        if (!Progress.isCompanionFreePieceOn(companionID)) Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        for (var second = 0; second < CountdownSeconds; second++)
        {
            // The time left is worked out afresh on each of the three passes; once it is below
            // zero the loop ends early.
            var left = Progress.GetCompanionFreePiece_NextRegenTime(companionID) - TimeManager.GetRealTime;
            if (left < TimeSpan.Zero) break;
            regenPieceLabel.SetLocaleText("T_NPC_PIECE_REGENTIME", TextFormatter.Countdown(left));
            yield return Wait.Seconds(1);
        }
        regenPieceLabel.Text = "";
    }
}
