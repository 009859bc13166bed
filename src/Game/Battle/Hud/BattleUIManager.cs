namespace Thurible.Game.Battle.Hud;

// SEAM: the whole HUD. This is only what the battle's rules call, with bare buttons.
public sealed class BattleUIManager : SceneController<BattleUIManager>
{
    readonly Node controls = new("Controls");

    /// <summary>Battle time against the limit.</summary>
    public float pastTime { get; set; }

    public int gold { get; private set; }

    public List<ItemBoxDef> dropBoxDefs { get; } = [];

    public Node goldCollectPivot { get; } = new Node("goldCollectPivot").At(600, 470);

    public bool IsDialoguePlaying => false;

    public static BattleUIManager Build()
    {
        var hud = new BattleUIManager();
        hud.controls.With(
            Control(BattleButtons.Dodge, -830, -400), Control(BattleButtons.Dash, -650, -400), Control(BattleButtons.Guard, 590, -400),
            Control(BattleButtons.Attack, 810, -380), Control(BattleButtons.Skill, 840, -170), Control(BattleButtons.PetSkill, 670, -220));
        return Kit.Layer("Hud", Layers.Scene, hud.controls, hud.goldCollectPivot).Add(hud);
    }

    public void ShowAllControlButtons() => controls.Active = true;

    public void HideAllControlButtons() => controls.Active = false;

    public void GetGold(int amount) => gold += amount;

    public void GetItemBox(ItemBoxType boxType) => dropBoxDefs.Add(new(boxType));

    public void AddGold_UI(int amount) { }

    public void AddBox_UI() { }

    /// <summary>The unit's isElite is set by now.</summary>
    public void CreateHpBar(int unitUid) { }

    public void ShowBossHpBar(int unitUid) { }

    public void ShowAllHpBar() { }

    public void HideAllHpBar() { }

    public void CreateSkillCastingBar(int unitUid, RawData_Skill skill) { }

    public void RemoveSkillCastingBar(int unitUid) { }

    public void PlayCartoonDialogue(string dialogueId) { }

    public void ShowPlayerTalkBubble(string textId, bool shout, float talkSpeed) { }

    public void ShowHitEffect() { }

    public void ShowBossAppearFx(string unitId) { }

    public void ShowTimeOverFx() { }

    public void ShowResurrectionPopup() { }

    public void DefeatImmediately() { }

    protected override void OnUpdate()
    {
        var director = BattleManager.Shared;
        if (!director.gameOver && director.curStageDef.level != 1) pastTime += BattleManager.deltaTime;
    }

    static Node Control(string name, float x, float y) => new BattleUIButton { Size = new(150), Round = true }.OnNode(name).At(x, y);
}
