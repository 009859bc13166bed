/*
 * Begin starts a line, OnUpdate derives the visible part from the time elapsed, and FinishTalk
 * shows the whole, either when a caller cuts the line short or when it has run out. Dialogue and
 * UITalkBubble read isTalking to decide whether a tap completes the line or moves on.
 */
namespace Thurible.Game.Lobby;

/// <summary>
/// Reveals a label's text character by character, ticking as it goes. It runs on engine time, so also in a stopped battle.
/// </summary>
public sealed class Typewriter(Label label, Node finishMark) : Component
{
    public const float typeCountForSecond = 20;
    const float talkSoundInterval = 0.07f;
    const float waitContinueTalkTime = 0.1f;
    const float TickVolume = 0.4f;

    float talkSpeed;
    float talkCutoutTimer;
    float talkSoundTimer;

    public bool isTalking { get; private set; }

    public void Begin(string textId, float charactersPerSecond = typeCountForSecond)
    {
        label.SetLocaleText(textId);
        label.VisibleCharacters = 0;
        finishMark.Active = false;
        (isTalking, talkSpeed, talkCutoutTimer, talkSoundTimer) = (true, charactersPerSecond, 0, 0);
    }

    public void FinishTalk()
    {
        label.VisibleCharacters = int.MaxValue;
        finishMark.Active = true;
        isTalking = false;
    }

    protected override void OnUpdate()
    {
        if (!isTalking) return;
        talkCutoutTimer += Time.Delta;
        // Counted from the total time, not added up by frame, so that fractions are not lost: 0.27
        // seconds at 20 a second shows 5 characters.
        label.VisibleCharacters = (int)(talkCutoutTimer * talkSpeed);
        talkSoundTimer -= Time.Delta;
        if (talkSoundTimer < 0)
        {
            talkSoundTimer = talkSoundInterval;
            SoundManager.Shared.PlaySfx("UI_Talk_Tick", TickVolume);
        }
        // Ends a little after the last character shows, so that a tap just then finishes the line
        // instead of skipping on. Ten characters at 20 a second are all visible at 0.5 seconds,
        // but the count here passes 10 only at about 0.65.
        if (label.CharacterCount < (int)((talkCutoutTimer - waitContinueTalkTime) * talkSpeed)) FinishTalk();
    }
}
