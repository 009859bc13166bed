using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Common;

public class CaptionFitTests
{
    public static TheoryData<string, string> ScreensAndLanguages()
    {
        var cases = new TheoryData<string, string>();
        foreach (var screen in (string[])["weapons", "weapon card", "selling", "options", "shop"])
            foreach (var language in (string[])["de", "fr", "ru"]) cases.Add(screen, language);
        return cases;
    }

    /// <summary>The screens where German, French and Russian captions ran from rim to rim, or were set smaller to fit.</summary>
    [Theory]
    [MemberData(nameof(ScreensAndLanguages))]
    public void Every_caption_keeps_its_size_and_clear_of_its_buttons_rim(string screen, string language)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub() with { Language = language }).Seconds(1);
        var shown = screen switch
        {
            "weapons" => game.OpenWeapons().Find("ui_Weapon"),
            "weapon card" => game.OpenWeapons().TapWeapon(PlayerDataManager.Shared.GetWeaponOwnList()[^1]).Find("Detail"),
            "selling" => game.OpenWeapons().Tap("T_WEP_SELL_MANY").Seconds(0.3f).Find("ui_Weapon"),
            "options" => game.Tap("bt_Option").Seconds(0.3f).Find("ui_Option"),
            _ => game.Tap("bt_Shop").Seconds(0.6f).Find("ui_Shop"),
        };
        var buttons = shown.FindAll<TextButton>(Among.Active).Where(button => button.Node.IsLive).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var (caption, plate) = (button.Caption, button.Node.Find<Image>(Among.Active)!.WorldBounds);
            var ink = caption.TextBounds.Transformed(caption.Node.WorldMatrix);
            Assert.True(caption.FittedFontSize == caption.FontSize, $"{caption.Text} is set at {caption.FittedFontSize}");
            Assert.True(ink.Min.X - plate.Min.X >= 24 && plate.Max.X - ink.Max.X >= 24, $"{caption.Text} runs to the rim");
        }
        if (screen == "options")
            Assert.All(shown.FindAll<Label>(Among.Active).Where(label => label.Wraps && label.Node.IsLive),
                paragraph => Assert.True(paragraph.FittedFontSize == paragraph.FontSize, paragraph.Text));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_shops_packages_write_every_amount_at_one_size(string language)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub() with { Language = language }).Seconds(1).Tap("bt_Shop").Seconds(0.6f);
        var amounts = game.Find("ui_Shop").FindAll<Label>(Among.Active)
            .Where(label => label.Node.Name == "Amount" && label.Node.Parent!.Name == "Content" && label.CharacterCount > 0)
            .Select(label => label.FittedFontSize * label.Node.WorldMatrix.M11).ToList();
        Assert.Equal(7, amounts.Count);
        Assert.InRange(amounts.Max() - amounts.Min(), 0, 0.01f);
    }
}
