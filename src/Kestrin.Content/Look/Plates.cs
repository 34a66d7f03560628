using static Kestrin.Content.Palette;

namespace Kestrin.Content;

/// <summary>The painted tin that the interface is cut from. Each plate stretches to any size and comes in any colour.</summary>
public static class Plates
{
    /// <summary>How much of a button's lip shows, in canvas units.</summary>
    public const int Lip = 16;

    /// <summary>How far a button's face sinks under a press.</summary>
    public const int Travel = 10;

    /// <summary>White with round corners, for an image to tint.</summary>
    public static Sprite Rounded { get; } =
        Art.Draw("Rounded", 64, 64, $"""<rect width="64" height="64" rx="24" fill="#FFF"/>""", new SpriteBorder(28));

    /// <summary>White with round ends, for an image to tint.</summary>
    public static Sprite Capsule { get; } =
        Art.Draw("Capsule", 132, 132, $"""<rect width="132" height="132" rx="64" fill="#FFF"/>""", new SpriteBorder(66));

    /// <summary>A panel or card that stands out from what is behind it.</summary>
    public static Sprite Raised(Color color) => Art.Draw("Raised", 112, 112, $"""
        <rect x="2" y="2" width="108" height="108" rx="36" fill="{Ink}"/>
        <rect x="8" y="8" width="96" height="96" rx="30" fill="{color.Shade(0.22f)}"/>
        <rect x="8" y="8" width="96" height="86" rx="30" fill="{color.Lighten(0.22f)}"/>
        <rect x="8" y="14" width="96" height="80" rx="30" fill="{color}"/>
        """, new SpriteBorder(52));

    /// <summary>A hollow, with the shadow of its upper edge.</summary>
    public static Sprite Sunken(Color color) => Art.Draw("Sunken", 88, 88, $"""
        <rect width="88" height="88" rx="30" fill="{Color.Lerp(color, Ink, 0.2f).Shade(0.12f)}"/>
        <rect y="8" width="88" height="80" rx="30" fill="{color}"/>
        """, new SpriteBorder(40));

    /// <summary>A flat capsule with an outline.</summary>
    public static Sprite Outlined(Color color) => Art.Draw("Outlined", 76, 76, $"""
        <rect x="1" y="1" width="74" height="74" rx="36" fill="{Ink}"/>
        <rect x="7" y="7" width="62" height="62" rx="30" fill="{color}"/>
        """, new SpriteBorder(37));

    /// <summary>A round plate with an outline, at any size.</summary>
    public static Sprite Disc(Color color) => Art.Draw("Disc", 128, 128, $"""
        <circle cx="64" cy="64" r="62" fill="{Ink}"/>
        <circle cx="64" cy="64" r="56" fill="{color.Shade(0.14f)}"/>
        <ellipse cx="64" cy="60" rx="54" ry="52" fill="{color}"/>
        """);

    /// <summary>A glossy face on a thick lower lip.</summary>
    public static Sprite Button(Color color, bool pressed = false)
    {
        var top = pressed ? Travel : 0;
        return Art.Draw("Button", 104, 108, $"""
            <linearGradient id="face" x2="0" y2="1">
              <stop offset=".1" stop-color="{color.Lighten(0.22f)}"/><stop offset=".9" stop-color="{color}"/>
            </linearGradient>
            <rect x="1" y="{1 + top}" width="102" height="{106 - top}" rx="34" fill="{Ink}"/>
            <rect x="7" y="{7 + top}" width="90" height="{94 - top}" rx="28" fill="{color.Shade(0.3f)}"/>
            <g transform="translate(0 {top})">
              <rect x="7" y="7" width="90" height="{94 - Lip}" rx="28" fill="{color.Lighten(0.55f)}"/>
              <rect x="7" y="12" width="90" height="{89 - Lip}" rx="28" fill="url(#face)"/>
              <path d="M20 33q2-10 13-11" fill="none" stroke="#FFF" stroke-opacity=".8" stroke-width="7" stroke-linecap="round"/>
            </g>
            """, new SpriteBorder(48, 50 - top, 48, 38 + top));
    }

    /// <summary>The body of a dialog: a rolled rim, and a rivet in each corner.</summary>
    public static Sprite Riveted(Color color) => Art.Draw("Riveted", 176, 192, $"""
        <rect x="2" y="18" width="172" height="172" rx="56" fill="{Ink}" opacity=".45"/>
        <rect x="2" y="2" width="172" height="176" rx="56" fill="{Ink}"/>
        <rect x="10" y="10" width="156" height="160" rx="48" fill="{Card.Shade(0.1f)}"/>
        <rect x="10" y="10" width="156" height="150" rx="48" fill="{Plain.Lighten(0.3f)}"/>
        <rect x="10" y="15" width="156" height="145" rx="48" fill="{Plain}"/>
        <rect x="22" y="24" width="132" height="126" rx="37" fill="{color.Shade(0.25f)}"/>
        <rect x="22" y="31" width="132" height="119" rx="37" fill="{color}"/>
        <g fill="{Main}" stroke="{Ink}" stroke-width="4">
          <circle cx="30" cy="32" r="11"/><circle cx="146" cy="32" r="11"/>
          <circle cx="30" cy="143" r="11"/><circle cx="146" cy="143" r="11"/>
        </g>
        <g fill="#FFF">
          <circle cx="27" cy="29" r="3"/><circle cx="143" cy="29" r="3"/>
          <circle cx="27" cy="140" r="3"/><circle cx="143" cy="140" r="3"/>
        </g>
        """, new SpriteBorder(80, 100, 80, 80));

    /// <summary>A felt banner with swallow tails. It is 144 high and stretches only in width.</summary>
    public static Sprite Ribbon(Color color) => Art.Draw("Ribbon", 280, 144, $"""
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
          <path d="M96 42H8l26 48-26 48h88zM184 42h88l-26 48 26 48h-88z" fill="{color.Shade(0.24f)}"/>
          <path d="M62 112l34 26v-30zM218 112l-34 26v-30z" fill="{color.Shade(0.6f)}"/>
        </g>
        <rect x="54" y="2" width="172" height="118" rx="25" fill="{Ink}"/>
        <rect x="61" y="9" width="158" height="104" rx="18" fill="{color.Shade(0.14f)}"/>
        <rect x="61" y="9" width="158" height="94" rx="18" fill="{color.Lighten(0.35f)}"/>
        <rect x="61" y="15" width="158" height="88" rx="18" fill="{color}"/>
        """, new SpriteBorder(110, 70, 110, 70));

    /// <summary>The filling of a gauge.</summary>
    public static Sprite Liquid(Color color) => Art.Draw("Liquid", 44, 40, $"""
        <rect width="44" height="40" rx="19" fill="{color.Shade(0.16f)}"/>
        <rect width="44" height="32" rx="16" fill="{color}"/>
        <rect x="10" y="6" width="24" height="7" rx="3.5" fill="{color.Lighten(0.6f)}"/>
        """, new SpriteBorder(20));
}
