/*
 * Draws a skill with its locks and explains it on a click. The owner keeps it current from
 * outside: it sets the locks through ShowLock and the number in descParam1, which is only read
 * when the popup opens.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>One of a companion's skills. A click explains it with the companion's present attack.</summary>
public sealed class ui_SkillIcon(RawData_MetaSkill? skillDef) : Component
{
    const float Size = 100;
    static readonly Color Dimmed = new(0.42f, 0.4f, 0.5f);

    /// <summary>
    /// An id without a skill gives a null skillDef, so the icon is made without a sprite name and
    /// the click does nothing.
    /// </summary>
    readonly Image icon = Kit.Icon(skillDef?.icon, Size);
    readonly Node partnerLock = Kit.Icon("ui_icon_partner", 58).Named("PartnerLock");
    readonly Node starLock = new("StarLock", Kit.Icon("ui_icon_lock", 46).At(0, 14));

    /// <summary>What the description's {0} says: the skill's strength by the companion's attack, written as the language writes numbers.</summary>
    public float descParam1;

    public static ui_SkillIcon Build(string name, string skillId, int starsNeeded)
    {
        var skill = new ui_SkillIcon(LocalDataManager.Shared.GetMetaSkillData(skillId));
        // Puts one star under the lock for each star needed, so starsNeeded 3 draws three and 0
        // leaves the row empty.
        skill.starLock.With(Kit.Row(0, [.. Enumerable.Range(0, starsNeeded).Select(_ => Kit.Icon("ui_icon_star", 30))]).At(0, -24));
        return Kit.Tappable(name, Size, Size, skill.ShowSkillDescPopup, skill.icon, skill.starLock, skill.partnerLock).Node.Add(skill);
    }

    public void ShowLock(bool lacksStars, bool needsPartner = false)
    {
        starLock.Active = lacksStars;
        // Missing stars come first: when both conditions fail, only the star lock shows, and the
        // partner lock appears once the stars are there. Either one dims the icon.
        partnerLock.Active = needsPartner && !lacksStars;
        icon.Node.Tint = lacksStars || needsPartner ? Dimmed : Color.White;
    }

    public void ShowUnlockFx()
    {
        SoundManager.Shared.PlaySfx("UI_Unlock");
        Flourish.Flash(Node, 130, Theme.Blue);
    }

    void ShowSkillDescPopup()
    {
        if (skillDef is null) return;
        Tooltips.Shared.PopupSkillDesc(skillDef, Node.WorldPosition).descText.SetLocaleText(skillDef.desc, descParam1);
    }
}
