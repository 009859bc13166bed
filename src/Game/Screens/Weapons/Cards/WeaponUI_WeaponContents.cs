namespace Thurible.Game.Screens.Weapons;

/// <summary>The card of one weapon. Each kind of card arranges the three parts in its own way.</summary>
public class WeaponUI_WeaponContents(WeaponShowcase showcase, StatRow attack, WeaponFacts facts) : Component
{
    public const float CardWidth = 580, CardHeight = 890;
    protected const float InnerWidth = CardWidth - 80;

    /// <summary>An upright card with that much room left free at its foot.</summary>
    protected WeaponUI_WeaponContents(float footHeight, float fontSize) : this(
        WeaponShowcase.Build(InnerWidth, 220).At(0, 256),
        StatRow.Build("T_WEP_ATTACK", InnerWidth - 10).At(0, 76),
        WeaponFacts.Build(InnerWidth + 12, 450 - footHeight, fontSize, gap: 8).At(0, footHeight / 2 - 187))
    { }

    public WepOwnInfo? wepInfo { get; private set; }

    public WeaponShowcase Showcase { get; } = showcase;

    /// <summary>Whether the attack is followed by its difference from the equipped weapon's.</summary>
    public bool ShowsAtkDelta { get; set; }

    public string NoPerksTextId { get; set; } = "T_NONE_ROUND";

    protected StatRow Attack { get; } = attack;

    protected WeaponFacts Facts { get; } = facts;

    /// <summary>A parchment of <see cref="CardWidth"/> by <see cref="CardHeight"/>, with room at its foot for a row of buttons of that height.</summary>
    public static WeaponUI_WeaponContents Build(float footHeight = 0) => OnParchment(new WeaponUI_WeaponContents(footHeight, fontSize: 24));

    public virtual void SetWeaponData(WepOwnInfo weapon)
    {
        wepInfo = weapon;
        Showcase.Show(weapon);
        SetWeaponAttackDelta();
        Facts.Show(weapon, NoPerksTextId);
        Node.ForceAnchorRefresh();
    }

    /// <summary>The attack, and how far it is above or below the equipped weapon's when the card shows that.</summary>
    public void SetWeaponAttackDelta()
    {
        if (wepInfo is not { } weapon) return;
        Attack.Show(weapon.atk,
            ShowsAtkDelta ? WeaponLook.Difference(weapon.atk - PlayerDataManager.Shared.GetEquipedWeaponInfo().atk) : "");
    }

    protected static T OnParchment<T>(T card) where T : WeaponUI_WeaponContents =>
        Kit.Parchment(CardWidth, CardHeight).With(card.Showcase, card.Attack, card.Facts).Named("Card").Node.Add(card);
}
