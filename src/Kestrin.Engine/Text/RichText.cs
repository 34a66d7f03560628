/*
 * Splits tagged text into two parallel lists, a character and its style at each index, from which
 * ShapedText cuts its runs and paragraphs. Parse resets all state and walks the text once;
 * ApplyTag either changes the current style or refuses the tag, whose characters are then kept as
 * text. Colours and sizes nest through stacks, while bold and italic are mere switches.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>How one character looks. The size is in canvas units; without a colour it takes the label's.</summary>
internal readonly record struct TextStyle(float Size, Color? Color = null, bool Bold = false, bool Italic = false);

/// <summary>
/// A text split into its characters and their styles. The tags are b, i, color (#RGB, #RRGGBB, #RRGGBBAA or a name),
/// size (40, +8, -8 or 150%) and br. Anything else between angle brackets is shown as written.
/// </summary>
internal sealed class RichText
{
    private readonly List<char> m_Characters = [];
    private readonly List<TextStyle> m_Styles = [];
    private readonly Stack<Color?> m_OuterColors = [];
    private readonly Stack<float> m_OuterSizes = [];
    private TextStyle m_Base;
    private TextStyle m_Current;

    /// <summary>
    /// A view of the list's own storage, so it must be read before the next Parse refills the list.
    /// </summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(m_Characters);

    public ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(m_Styles);

    public void Parse(ReadOnlySpan<char> text, TextStyle baseStyle)
    {
        m_Characters.Clear();
        m_Styles.Clear();
        m_OuterColors.Clear();
        m_OuterSizes.Clear();
        m_Current = m_Base = baseStyle;
        for (var i = 0; i < text.Length; i++)
        {
            // For "<b>" end is 2: the slice is "b", and the loop's own step then passes the '>'. A
            // refused tag yields only its '<' and the scan resumes right behind it, so "<<b>"
            // shows one '<' and still turns bold.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 1 and var end && ApplyTag(text.Slice(i + 1, end - 1)))
                i += end;
            else if (text[i] != '\r')
                Append(text[i] == '\t' ? ' ' : text[i]);
        }
    }

    private void Append(char character)
    {
        m_Characters.Add(character);
        m_Styles.Add(m_Current);
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                Append('\n');
                return true;
            case "b" or "/b":
                // Closing returns to the base style, so a bold label stays bold, and one "</b>"
                // ends however many "<b>" came before.
                m_Current = m_Current with { Bold = tag is "b" || m_Base.Bold };
                return true;
            case "i" or "/i":
                m_Current = m_Current with { Italic = tag is "i" || m_Base.Italic };
                return true;
            case "color" when ParseColor(value) is { } color:
                m_OuterColors.Push(m_Current.Color);
                m_Current = m_Current with { Color = color };
                return true;
            case "/color":
                m_Current = m_Current with { Color = m_OuterColors.TryPop(out var outerColor) ? outerColor : null };
                return true;
            // ParseSize gives 0 for unreadable input, so this guard refuses that along with sizes
            // of zero or less, before anything is pushed.
            case "size" when ParseSize(value) is > 0 and var size:
                m_OuterSizes.Push(m_Current.Size);
                m_Current = m_Current with { Size = size };
                return true;
            case "/size":
                m_Current = m_Current with { Size = m_OuterSizes.TryPop(out var outerSize) ? outerSize : m_Base.Size };
                return true;
            default:
                return false;
        }
    }

    private float ParseSize(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return 0;

        // Relative sizes start from the base, not the enclosing tag, so nesting does not compound.
        // With a base of 40, "150%" gives 60 and "-8" gives 32; the percent case comes first, so
        // "+50%" gives 20.
        return value switch
        {
            [.., '%'] => m_Base.Size * number / 100,
            ['+' or '-', ..] => m_Base.Size + number,
            _ => number,
        };
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        var hex = value switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "grey" or "gray" => "#9AA0B4",
            "red" => "#FF5252",
            "orange" => "#FF9A3C",
            "yellow" => "#FFC93C",
            "green" => "#4CD57A",
            "cyan" => "#3EC8FF",
            "blue" => "#4C8DFF",
            "purple" => "#C774FF",
            _ => value,
        };
        // Null makes ApplyTag refuse the tag.
        return Color.TryParseHex(hex, out var color) ? color : null;
    }
}
