namespace Thurible.Game.Lobby;

/// <summary>The box in which portraits talk, one line for each click.</summary>
public sealed partial class Dialogue(Typewriter typewriter, Label nameText, Node namePlate, Portrait left, Portrait right) : Component
{
    IReadOnlyList<RawData_Dialogue> dialogues = [];
    int index;
    bool leavesOnBack;
    HitArea touch = null!;

    public Signal OnFinished { get; } = new();

    /// <returns>False when the dialogue has nothing to say; the box is then left as it was.</returns>
    public bool Init(string dialogueId)
    {
        if (LocalDataManager.Shared.GetDialogueData(dialogueId) is not { } lines || lines.All(line => line.name == ""))
        {
            Log.Error($"PlayDialogue Error : There is no dialogue data({dialogueId})");
            return false;
        }
        left.Clear();
        right.Clear();
        (dialogues, index, leavesOnBack) = (lines, -1, false);
        NextLine();
        return true;
    }

    /// <summary>Lets the back key end the dialogue once its line is written, as it should for an explanation that the player asked for.</summary>
    public void LeaveOnBack() => leavesOnBack = true;

    public void ContinueTalk()
    {
        if (typewriter.isTalking) typewriter.FinishTalk();
        else NextLine();
    }

    public void CloseDialogue()
    {
        typewriter.FinishTalk();
        // Hidden first, so that a listener may start the next dialogue.
        Node.Active = false;
        OnFinished.Raise();
    }

    /// <summary>
    /// The back key goes on as Space does, wherever Space would reach the box: its first press finishes the line being typed.
    /// Once the line is written, an explanation asked for ends at once. Either way on the next tick, so that the same press
    /// does not also close the screen beneath or what a lesson points at next.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!World.Current.Input.WasPressed(Key.Back)) return;
        if (leavesOnBack && !typewriter.isTalking)
        {
            leavesOnBack = false;
            World.Current.Post(CloseDialogue);
        }
        else if (World.Current.Widgets.IsReachable(touch)) World.Current.Post(ContinueTalk);
    }

    void NextLine()
    {
        while (++index < dialogues.Count)
        {
            var line = dialogues[index];
            var onLeft = line.pos == "LEFT";
            (onLeft ? left : right).StepForward(line);
            (onLeft ? right : left).StepBack();
            if (line.name == "") continue;
            nameText.SetLocaleText(line.name);
            namePlate.X = onLeft ? -NamePlateX : NamePlateX;
            typewriter.Begin(line.talk);
            return;
        }
        CloseDialogue();
    }
}
