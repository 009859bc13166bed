namespace Thurible.Game.Screens.Growth;

/// <summary>An achievement's icon in a medal, whose rim tells the harder forms of a boss apart.</summary>
public sealed class AchvMedal(Image rim, Image icon) : Component
{
    public static AchvMedal Build(float size)
    {
        var (rim, icon) = (Kit.Icon(null, size), Kit.Icon(null, size * 0.76f));
        return new Node("Medal", rim, icon).Add(new AchvMedal(rim, icon));
    }

    public void Show(RawData_Achievement achv, bool secret = false)
    {
        rim.SpriteName = achv.id.Split('_')[^1] switch
        {
            "HARD" => "medal_hard",
            "HELL" => "medal_hell",
            _ => achv.category_enum == AchieveCategory.DAILY ? "medal_daily" : "medal_gold",
        };
        icon.SpriteName = secret ? "ui_icon_help" : achv.IconSprite;
    }
}
