using System.Text;

namespace Zyrona.Engine.Tweening;

/// <summary>
/// Reveals a text letter by letter. Rich-text tags are all there from the start, so none is ever cut or left open.
/// </summary>
internal sealed class Typewriter(object? target, Action<string> write, string text, float duration)
    : Tween(target, duration, Ease.OutQuad)
{
    private readonly int letters = Reveal(text, 0).Letters;
    private int shown = -1;

    private protected override void Show(float progress)
    {
        int count = Scalar.RoundToInt(Scalar.Clamp01(progress) * letters);
        if (count == shown) return;
        shown = count;
        write(Reveal(text, count).Text);
    }

    private static (string Text, int Letters) Reveal(string text, int count)
    {
        var revealed = new StringBuilder(text.Length);
        int letters = 0;
        for (int i = 0, length; i < text.Length; i += length)
        {
            int tagEnd = text[i] == '<' ? text.IndexOf('>', i) : -1;
            length = tagEnd >= 0 ? tagEnd - i + 1 : char.IsSurrogatePair(text, i) ? 2 : 1;
            if (tagEnd >= 0 || letters++ < count) revealed.Append(text, i, length);
        }

        return (revealed.ToString(), letters);
    }
}
