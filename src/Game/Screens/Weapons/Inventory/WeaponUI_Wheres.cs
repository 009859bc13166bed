namespace Thurible.Game.Screens.Weapons;

/// <summary>Where a weapon comes from: the stage that drops it, if any does, and the ten-draw if that can hold it.</summary>
public sealed class WeaponUI_Wheres : BasePopup
{
    const float RowWidth = 900;

    readonly Label stageNameLabel = Kit.Value("", 34, 420).Named("stageName");
    readonly Node rateObject = RateTable.OfWeapons(E_GachaType.WEAPON, 500, rowHeight: 52).Hidden();
    readonly TextButton goButton;
    readonly Node stageLinkObject, gachaObject;
    readonly Image stageFrame;
    readonly SpriteImage? rowPicture;
    string dropStageId = "";

    WeaponUI_Wheres()
    {
        goButton = Kit.Button("T_WEP_WHERE_GO", Tone.Go, OnClickStageGo, 260);
        stageLinkObject = Source("ui_icon_map", stageNameLabel, goButton).Named("StageLink");
        stageFrame = stageLinkObject.Require<Image>();
        rowPicture = stageFrame.Picture;
        var draw = Kit.CostButton("T_WEP_DRAW_TEN", Config.TexName_Dia, Tone.Gold, OnClickWeaponGacha, 260);
        draw.Cost.Show(Config.GachaPrice_Dia);
        draw.Readiness = () => PlayerDataManager.Shared.CanPayForWeaponDraw(Config.GachaPrice_Dia);
        var rates = Kit.RoundButton("Rates", "ui_icon_help", OnClickRateToggleButton, 64).At(126, 0);
        gachaObject = Source(Config.GetBoxTierTexture(PlayerDataManager.GuaranteedTier), Kit.Text("T_WEP_WHERE_GACHA", 34, 390), draw).With(rates);
    }

    public static WeaponUI_Wheres Build()
    {
        var popup = new WeaponUI_Wheres();
        return WeaponKit.Question("Wheres", "T_WEP_WHERE_TITLE", popup.Close, popup.stageLinkObject, popup.gachaObject, popup.rateObject)
            .Add(popup);
    }

    public void Pop(RawData_Weapon wepData)
    {
        dropStageId = wepData.dropStageId;
        stageLinkObject.Active = dropStageId != "";
        gachaObject.Active = wepData.isGacha && Config.GachaRatePerTier10k.ElementAtOrDefault(wepData.tier - 1) > 0;
        rateObject.Active = false;
        var stage = dropStageId == "" ? null : LocalDataManager.Shared.GetStageData(dropStageId);
        // A stage that can be played is named and led to; one further on is only told of.
        goButton.Node.Active = stage is not null && StageUI.CanGoTo(stage);
        stageNameLabel.SetLocaleText(goButton.Node.Active ? stage!.name : "T_WEP_NOT_REACHED_STAGE");
        // Only a row that leads somewhere is framed as the rows that can be pressed are; the rest is told in plain words.
        stageFrame.Picture = goButton.Node.Active ? rowPicture : null;
        Pop();
    }

    void OnClickRateToggleButton() => rateObject.Active = !rateObject.Active;

    static Node Source(string icon, Label name, Node button) =>
        Kit.Card(RowWidth, 156).With(Kit.Icon(icon, 110).At(-370, 0), name.Pivoted(Pivots.Left).At(-300, 0), button.At(300, 0));

    static void OnClickWeaponGacha() => PlayerDataManager.Shared.WeaponGacha10_ByDia(over3Star: false);

    /// <summary>The map takes the place of this popup, over the screen that opened it, so that the map's back leads to that screen.</summary>
    void OnClickStageGo()
    {
        if (LocalDataManager.Shared.GetStageData(dropStageId) is not { } stage || !StageUI.CanGoTo(stage)) return;
        Close();
        LobbySceneManager.Shared.ui_Stage.PopAt(stage);
    }
}
