namespace Kestrin.Engine;

/// <summary>
/// The bundled fonts. Every one of them can show every language; they differ in which country's letterforms they prefer for
/// the Han characters that Japanese and Chinese share.
/// </summary>
public static class Fonts
{
    private static readonly FontFace s_Latin = new("Fonts/Nunito.ttf");
    private static readonly FontFace s_Arabic = new("Fonts/NotoSansArabic.ttf", lineHeight: 1.5f);
    private static readonly FontFace s_Devanagari = new("Fonts/Baloo2.ttf", lineHeight: 1.35f);
    private static readonly FontFace s_Thai = new("Fonts/NotoSansThai.ttf", lineHeight: 1.45f);
    private static readonly FontFace s_Japanese = new("Fonts/MPLUSRounded1c.ttf", lineHeight: 1.3f);
    private static readonly FontFace s_Simplified = new("Fonts/NotoSansSC.ttf", lineHeight: 1.3f);
    private static readonly FontFace s_Traditional = new("Fonts/NotoSansTC.ttf", lineHeight: 1.3f);
    private static readonly FontFace s_Korean = new("Fonts/NotoSansKR.ttf", lineHeight: 1.3f);

    /// <summary>Right for every language but Chinese and Korean.</summary>
    public static Font Default { get; } = Preferring(nameof(Default), s_Japanese);

    public static Font SimplifiedChinese { get; } = Preferring(nameof(SimplifiedChinese), s_Simplified);

    public static Font TraditionalChinese { get; } = Preferring(nameof(TraditionalChinese), s_Traditional);

    public static Font Korean { get; } = Preferring(nameof(Korean), s_Korean);

    private static Font Preferring(string name, FontFace eastAsian) =>
        new(name, s_Latin, eastAsian, s_Arabic, s_Devanagari, s_Thai, s_Japanese, s_Simplified, s_Traditional, s_Korean);
}
