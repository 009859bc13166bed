namespace Thurible.Game.Battle.Hud;

/// <summary>One star of a won stage over the reward that it brings, which is a locked silhouette until it has been earned.</summary>
public sealed class StarRewardItem_Result : Component
{
    const float StarSize = 116, StarY = 88, RewardY = -104, GoalWidth = 296;
    // The bracket under stars that share a caption: its line, just under the stars, and its ends, which rise to them.
    const float BracketY = 22, BracketRise = 20;

    readonly Node star =
        new Node("star", Kit.Rays(280, Theme.Gold), Kit.Icon("ui_icon_star", StarSize), Kit.Burst(220, Theme.Gold)).Hidden();
    readonly UIItemBox item = UIItemBox.Build(120).At(0, RewardY);
    readonly Node lockIcon = Kit.Icon("ui_icon_lock", 54).At(48, RewardY - 32);
    readonly Node alreadyGetIcon = Kit.Icon("ui_icon_check", 58).At(56, RewardY + 42).Named("alreadyGetIcon").Hidden();
    // A goal too long for one line wraps onto two at its size, between the star and the reward.
    readonly Label goal = Kit.Value("", 26).Wrapped(GoalWidth, 76).Colored(Theme.Mist).At(0, -4).Named("goal");

    public ItemType itemType => item.itemType;

    public string itemAmount => item.itemAmount;

    /// <param name="goal">What the star is given for; none where the caption of a star after it speaks for it too.</param>
    /// <param name="reach">How far to the left lies the first star that its caption speaks for.</param>
    public static StarRewardItem_Result Build(string? goal, float reach = 0)
    {
        var reward = new StarRewardItem_Result();
        (reward.goal.Text, reward.goal.Node.Active) = (goal ?? "", goal is not null);
        (reward.goal.Width, reward.goal.Node.X) = (GoalWidth + reach, -reach / 2);
        Tween.Scale(reward.star.At(0, StarY), 2.8f, 1, 0.35f, Ease.Bounce).WhenShown();
        var socket = Kit.Icon("ui_icon_star", StarSize).Colored(Theme.Ink).At(0, StarY);
        reward.OnNode("StarReward")
            .With(Kit.Well(320, 328).At(0, -4), socket, reward.star, reward.goal, reward.item, reward.lockIcon, reward.alreadyGetIcon);
        if (goal is not null && reach > 0) reward.Node.With(Bracket(reach));
        return reward;
    }

    /// <summary>
    /// A caption shared by several stars hangs from a bracket that runs beneath all of them, from the first star to this one, so that
    /// it does not read as the caption of the star that it happens to stand under.
    /// </summary>
    static Node Bracket(float reach)
    {
        var ink = Theme.Gold;
        Node Tick(float x) => Kit.Frame("kit_band", 4, BracketRise).Colored(ink).At(x, BracketY + BracketRise / 2).Node;
        return new Node("span", Kit.Frame("kit_band", reach + 4, 4).Colored(ink).At(-reach / 2, BracketY).Node, Tick(-reach), Tick(0));
    }

    /// <param name="isRevealed">It was obtained in an earlier clear.</param>
    public void Init(string type, string amount, bool isRevealed)
    {
        item.Node.Active = lockIcon.Active = type != "";
        if (type == "") return;
        // What the star credits, doublers and all, whether this clear or an earlier one earned it, as the stage's card shows it.
        item.SetItem(type, PlayerDataManager.Shared.GetItemAmountCredited(type, amount));
        alreadyGetIcon.Active = false;
        lockIcon.Active = true;
        item.Conceal(true);
        if (isRevealed) SetRevealedAlready();
    }

    /// <summary>Obtained in an earlier clear.</summary>
    public void SetRevealedAlready()
    {
        alreadyGetIcon.Active = true;
        SetRevealedInfo();
    }

    public void Reveal()
    {
        star.Active = true;
        goal.Color = Theme.Cream;
        SetRevealedInfo();
    }

    /// <summary>The reward shows in its colours, unlocked.</summary>
    public void SetRevealedInfo()
    {
        lockIcon.Active = false;
        item.Conceal(false);
    }
}
