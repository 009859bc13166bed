/*
 * Scans the tagged text once, growing the characters and their colours in step, so that an index
 * into Plain also finds its colour. "[FF0000]Hi[-]!" gives "Hi!" with red, red and null.
 */
using System.Runtime.InteropServices;

namespace Thurible.Engine.Text;

/// <summary>
/// A text with its <c>[RRGGBB]...[-]</c> tags taken out and remembered for each character. Tags nest and need not be closed.
/// </summary>
public sealed class MarkedText
{
    const string Close = "[-]";
    const int OpenLength = 8;

    readonly List<char> characters = [];
    readonly List<Color?> colors = [];
    readonly Stack<Color> open = [];

    /// <summary>
    /// A view of the list's own storage, so take it afresh after each Read.
    /// </summary>
    public ReadOnlySpan<char> Plain => CollectionsMarshal.AsSpan(characters);

    public Color? ColorAt(int index) => index < colors.Count ? colors[index] : null;

    public void Read(ReadOnlySpan<char> text)
    {
        characters.Clear();
        colors.Clear();
        open.Clear();
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(Close))
            {
                // A close with nothing open is dropped from the text and changes no colour.
                open.TryPop(out _);
                length = Close.Length;
            }
            else if (text is ['[', _, _, _, _, _, _, ']', ..] && Color.TryParse(text[1..(OpenLength - 1)], out var color))
            {
                open.Push(color);
                length = OpenLength;
            }
            else
            {
                // A bracket that starts no valid tag lands here and stays as plain text.
                characters.Add(text[0]);
                colors.Add(open.TryPeek(out var current) ? current : null);
            }
            text = text[length..];
        }
    }
}
