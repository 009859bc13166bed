/*
 * Draws a single picture, text-languages, that sets out the sentences in Specimens as a
 * three-column grid of cards. The delegate in All passes each entry through Card when the shot is
 * staged, so another language needs only another entry.
 */
namespace Thurible.Workshop.Shots;

/// <summary>A specimen of the fonts in every language.</summary>
public static class TextShots
{
    /// <summary>
    /// Nine entries fill three rows of three, and a tenth would begin a fourth row. The Thai text
    /// carries zero-width spaces because Thai puts no spaces between words, so they mark where a
    /// line may break.
    /// </summary>
    public static IReadOnlyList<(string Font, string Text)> Specimens { get; } =
    [
        ("Fonts/NOTOSANS", "The quick knight parries every blow and wins 1,284 gold."),
        ("Fonts/NOTOSANS", "Größere Schwerter öffnen übermächtige Fähigkeiten."),
        ("Fonts/NOTOSANS", "¡El pequeño ángel venció! ¿Quieres más pociones mañana?"),
        ("Fonts/NOTOSANS", "L’épée brûle déjà dans le cœur de la forêt enchantée."),
        ("Fonts/NOTOSANS", "A bênção do dragão não é uma lição fácil de aprender."),
        ("Fonts/NOTOSANS", "Храбрый рыцарь отражает каждый удар и идёт вперёд."),
        ("Fonts/NOTOSANS", "勇敢な騎士は、すべての攻撃を受け流してゴールドを手に入れた。"),
        ("Fonts/NANUMGOTHIC", "용감한 기사는 모든 공격을 받아넘기고 1,284골드를 얻었습니다."),
        ("Fonts/KOHO", "อัศวิน\u200Bผู้\u200Bกล้า\u200Bปัดป้อง\u200Bทุก\u200B"
            + "การ\u200Bโจมตี\u200Bและ\u200Bได้รับ\u200Bน้ำ\u200Bศักดิ์สิทธิ์\u200Bที่นี่"),
    ];

    public static IEnumerable<Shot> All =>
    [
        new("text-languages", game => game.Show(
            new Image { Solid = true, Size = Canvas.Size, Color = Color.Hex(0x3d3358) }.OnNode("Backdrop"),
            new Grid(new(620, 340), columns: 3).OnNode("Specimens").With([.. Specimens.Select(Card)]))),
    ];

    /// <summary>
    /// Shows the text twice, once large and wrapped within 540 by 200, once small with only a width
    /// given.
    /// </summary>
    static Node Card((string Font, string Text) specimen) =>
        new Image { Solid = true, Size = new(580, 300), Color = Color.Hex(0x6a5a94) }.OnNode("Card").With(
            new Label { Font = specimen.Font, Text = specimen.Text, FontSize = 44, Size = new(540, 200), Wraps = true, Outline = 0.1f }
                .OnNode("Large").At(0, 35),
            new Label { Font = specimen.Font, Text = specimen.Text, FontSize = 26, Width = 540 }.OnNode("Small").At(0, -110));
}
