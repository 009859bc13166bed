/*
 * Answers for each kind of thing whether a name exists, so that a rule can check a reference
 * without knowing where such things are kept. Kinds of table rows ask the table's keys, kinds of
 * assets ask the current world, and kinds of code ask the registries or the words of the sources.
 * Reward builds on these to check a reward's type and amount together.
 */
namespace Thurible.Workshop.Check;

/// <summary>A kind of thing that a row or the code can name.</summary>
public sealed record Kind(string Name, Func<string, bool> Exists);

/// <summary>Everything that there is to name.</summary>
public sealed class Known(DesignTables tables, Sources sources)
{
    /// <summary>
    /// These kinds are built anew at each use, so a table is reached only when a rule asks for its
    /// kind.
    /// </summary>
    public Kind Text => new("text", tables.Texts.ContainsKey);
    public Kind Unit => new("unit", tables.Units.ContainsKey);
    public Kind State => new("state", tables.States.ContainsKey);
    public Kind Skill => new("skill", tables.Skills.ContainsKey);
    public Kind Bullet => new("bullet", tables.Bullets.ContainsKey);
    public Kind Effect => new("effect", tables.Effects.ContainsKey);
    public Kind Stage => new("stage", tables.Stages.ContainsKey);
    public Kind Wave => new("wave", tables.Waves.ContainsKey);
    public Kind Weapon => new("weapon", tables.Weapons.ContainsKey);
    public Kind WeaponSkill => new("weapon skill", tables.WeaponSkills.ContainsKey);
    public Kind MetaSkill => new("meta skill", tables.MetaSkills.ContainsKey);
    public Kind Charm => new("charm", tables.Charms.ContainsKey);
    public Kind Perk => new("perk", tables.Perks.ContainsKey);
    public Kind Dialogue => new("dialogue", tables.Dialogues.ContainsKey);
    public Kind Cartoon => new("cartoon", tables.Cartoons.ContainsKey);
    public Kind Achievement => new("achievement", tables.Achievements.ContainsKey);
    public Kind ShopItem => new("shop item", tables.ShopItems.ContainsKey);

    /// <summary>
    /// From here on the kinds are built once, but those that use World.Current read it at each
    /// lookup, so a world must be current when a rule asks.
    /// </summary>
    public Kind Sprite { get; } = new("sprite", name => Art.Find(name) is not null);
    public Kind Sound { get; } = new("sound", name => World.Current.Assets.Sounds.Find($"Sounds/SFX/{name}") is not null);
    public Kind Music { get; } = new("music", name => World.Current.Assets.Sounds.Find($"Sounds/BGM/{name}") is not null);
    public Kind Body { get; } = Figure("body", "Prefabs/AnimRoots/");
    public Kind BulletLook { get; } = Figure("bullet template", "Prefabs/Bullets/");
    public Kind EffectLook { get; } = Figure("effect template", "Prefabs/Effects/");

    /// <summary>
    /// A path passes as a template itself or as a folder that holds at least one.
    /// </summary>
    public Kind Template { get; } =
        new("template", path => World.Current.Templates.Find(path) is not null || World.Current.Templates.InFolder(path).Any());

    public Kind Script { get; } = new("script", name => SkillScripts.Find(name) is not null);
    public Kind Routine { get; } = new("behaviour routine", UnitAI.Knows);
    public Kind PerkHandler { get; } = new("perk handler", BattleAddonManager.Knows);

    /// <summary>An event, which the code raises by name.</summary>
    public Kind CodeName => new("code for", sources.Words.Contains);

    /// <summary>Files a fault unless the amount is what that kind of item takes, and the kind is one of those allowed.</summary>
    public void Reward(Subject check, string type, string amount, params ItemType[] allowed)
    {
        // The type is compared by its exact name, case included. A wrong type ends the check,
        // because the amount has no meaning without it.
        if (!check.That(allowed.Any(one => one.ToString() == type), $"reward \"{type}\" is not one of {string.Join(", ", allowed)}"))
        {
            return;
        }
        // For a charm or a weapon the amount holds an id, which must be in that table. For the
        // rest it is a count: "500" passes, while "0", "2.5" and an empty text are faults.
        if (type is "CHARM" or "WEAPON") check.Names(type == "CHARM" ? Charm : Weapon, amount);
        else check.That(int.TryParse(amount, out var number) && number > 0, $"amount \"{amount}\" is no whole number above 0");
    }

    /// <summary>
    /// A figure may be a template in its folder or a rig, which is looked up by its bare name
    /// without the folder. It is static because the property initializers above call it.
    /// </summary>
    static Kind Figure(string kind, string folder) =>
        new(kind, name => World.Current.Templates.Find(folder + name) is not null || World.Current.Assets.Rigs.Names.Contains(name));
}
