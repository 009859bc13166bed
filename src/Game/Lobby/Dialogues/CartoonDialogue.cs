namespace Thurible.Game.Lobby;

/// <summary>Shows one cutscene between a falling and a rising curtain.</summary>
public sealed partial class CartoonDialogue : Component
{
    public const string ContentFolder = "Prefabs/UI/COMMON/CD_Contents/";

    CartoonDialogueContent? contentObj;
    HitArea touch = null!;

    public Signal OnFinished { get; } = new();

    /// <summary>The curtain has covered the scene.</summary>
    public Signal OnCurtainDown_Cartoon { get; } = new();

    /// <summary>The curtain is about to uncover the scene.</summary>
    public Signal OnCurtainUp_Cartoon { get; } = new();

    /// <returns>False when there is no such cutscene; the container is then left as it was.</returns>
    public bool Init(string dialogueId)
    {
        if (World.Current.Templates.Find(ContentFolder + dialogueId) is not { } template)
        {
            Log.Error($"CreateEffect Failed! : There is no prefab : {ContentFolder}{dialogueId}");
            return false;
        }
        contentObj?.Node.DestroyNow();
        contentObjAnchor.Active = false;
        contentObj = template.Instantiate(contentObjAnchor).Require<CartoonDialogueContent>();
        contentObj.Node.SetSiblingIndex(0);
        contentObj.OnFinished.Add(CloseCurtain);
        curtainAnim.Play("CD_CurtainAnim_start");
        PlayerDataManager.Shared.SetCDialogueViewed(dialogueId);
        return true;
    }

    public void Continue() => contentObj?.Continue();

    /// <summary>The back key goes on as Space does, on the next tick so that the same press reaches nothing beneath.</summary>
    protected override void OnUpdate()
    {
        if (World.Current.Input.WasPressed(Key.Back) && World.Current.Widgets.IsReachable(touch)) World.Current.Post(Continue);
    }

    public void Skip()
    {
        contentObj?.CloseDialogue();
        CloseCurtain();
    }

    public void CloseCurtain()
    {
        if (curtainAnim.Current?.Name != "CD_CurtainAnim_end") curtainAnim.Play("CD_CurtainAnim_end");
    }

    void OnCurtainDown()
    {
        contentObjAnchor.Active = true;
        OnCurtainDown_Cartoon.Raise();
    }

    void OnCurtainUp()
    {
        contentObjAnchor.Active = false;
        OnCurtainUp_Cartoon.Raise();
    }

    // Hidden first, so that a listener may start the next cutscene.
    void CloseDialogue()
    {
        HideDialogue();
        OnFinished.Raise();
    }

    void HideDialogue() => Node.Active = false;
}
