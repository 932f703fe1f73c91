/*
 * Turns label markup into a flat list of characters, line breaks and sprites, each carrying the
 * size in force where it stands. Parse scans the text once and hands whatever lies between angle
 * brackets to TryTag, which either consumes the tag or refuses it. The current size and the stack
 * of enclosing sizes live in Parse and are passed by reference, so no state outlasts a call.
 */
using System.Globalization;

namespace Orbwright.Engine;

/// <summary>
/// The little markup labels understand: <c>&lt;br&gt;</c>, <c>&lt;size=50%&gt;</c>, <c>&lt;size=24&gt;</c>,
/// <c>&lt;/size&gt;</c> and <c>&lt;sprite="NAME" index=0&gt;</c>. Anything else in angle brackets is
/// shown as it is written.
/// </summary>
public static class RichText
{
    public static void Parse(string text, List<TextElement> output)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(output);
        output.Clear();
        Span<float> sizes = stackalloc float[16];
        Span<bool> absolute = stackalloc bool[16];
        int depth = 0;
        float size = 1f;
        bool isAbsolute = false;

        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                output.Add(new TextElement(TextElementKind.LineBreak, '\n', size, isAbsolute));
                i++;
                continue;
            }
            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > 0)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    // A refused tag leaves the output and sizes untouched. Only its '<' is then
                    // emitted and scanning resumes one character on, so "<b<br>" gives '<', 'b'
                    // and a line break.
                    if (TryTag(tag, output, ref size, ref isAbsolute, sizes, absolute, ref depth))
                    {
                        i = close + 1;
                        continue;
                    }
                }
            }
            // Dropping '\r' makes "\r\n" a single line break.
            if (c != '\r') output.Add(new TextElement(TextElementKind.Character, c, size, isAbsolute));
            i++;
        }
    }

    static bool TryTag(ReadOnlySpan<char> tag, List<TextElement> output, ref float size, ref bool isAbsolute,
        Span<float> sizes, Span<bool> absolute, ref int depth)
    {
        if (tag.SequenceEqual("br"))
        {
            output.Add(new TextElement(TextElementKind.LineBreak, '\n', size, isAbsolute));
            return true;
        }
        if (tag.SequenceEqual("/size"))
        {
            // A closing tag with nothing open is still consumed, not shown.
            if (depth > 0)
            {
                depth--;
                size = sizes[depth];
                isAbsolute = absolute[depth];
            }
            return true;
        }
        if (tag.StartsWith("size="))
        {
            var value = tag["size=".Length..];
            bool percent = value.EndsWith("%");
            if (percent) value = value[..^1];
            // The number style admits no sign, so "size=-5" stays visible as text.
            if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float v)) return false;
            // At 16 open sizes a further one is refused and shown as text.
            if (depth == sizes.Length) return false;
            sizes[depth] = size;
            absolute[depth] = isAbsolute;
            depth++;
            // "50%" gives 0.5 and "24" gives an absolute 24. The value replaces the enclosing
            // size, so 50% inside 50% is still 0.5.
            size = percent ? v / 100f : v;
            isAbsolute = !percent;
            return true;
        }
        if (tag.StartsWith("sprite=\""))
        {
            var rest = tag["sprite=\"".Length..];
            int quote = rest.IndexOf('"');
            if (quote <= 0) return false;
            var name = rest[..quote];
            rest = rest[(quote + 1)..];
            int index = 0;
            var trimmed = rest.Trim(' ');
            if (trimmed.Length > 0)
            {
                // Text after the name must have had spaces trimmed and start with "index="; with
                // nothing after it, the index stays 0.
                if (rest.Length == trimmed.Length || !trimmed.StartsWith("index=")) return false;
                if (!int.TryParse(trimmed["index=".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
            }
            output.Add(new TextElement(TextElementKind.Sprite, '\0', size, isAbsolute, name.ToString(), index));
            return true;
        }
        return false;
    }
}
