namespace Lanterndeep.Game.Global.Translations;

/// <summary>The codes of the game's languages.</summary>
public static class TranslationLanguage
{
    public const string EN = nameof(EN);
    public const string ES = nameof(ES);
    public const string DE = nameof(DE);
    public const string FR = nameof(FR);
    public const string RU = nameof(RU);
    public const string JP = nameof(JP);
    public const string ZH_CN = nameof(ZH_CN);
    public const string ZH_TW = nameof(ZH_TW);
    public const string KR = nameof(KR);
    public const string PT_BR = nameof(PT_BR);
    public const string TR = nameof(TR);
    public const string PL = nameof(PL);

    private static readonly string[] Codes = [EN, ES, DE, FR, RU, JP, ZH_CN, ZH_TW, KR, PT_BR, TR, PL];

    public static IReadOnlyList<string> All => Codes;

    /// <summary>The place of a code in <see cref="All"/>; -1 for an unknown one.</summary>
    public static int IndexOf(string code) => Array.IndexOf(Codes, code);

    /// <summary>The language after this one, in a ring. An unknown code leads to English.</summary>
    public static string Next(string code) => Codes[(IndexOf(code) + 1) % Codes.Length];

    /// <summary>The language before this one, in a ring. An unknown code leads to English.</summary>
    public static string Previous(string code) => code == EN ? Codes[^1] : Codes[Math.Max(IndexOf(code) - 1, 0)];

    /// <summary>The language for a system locale such as "pt-PT" or "zh_Hant_HK".</summary>
    public static string FromLocale(string locale) => locale.ToUpperInvariant().Split('-', '_', '.') switch
    {
        ["ES", ..] => ES,
        ["DE", ..] => DE,
        ["FR", ..] => FR,
        ["RU", ..] => RU,
        ["JA", ..] => JP,
        ["ZH", "HANS" or "CN" or "SG", ..] => ZH_CN,
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => ZH_TW,
        ["KO", ..] => KR,
        ["PT", ..] => PT_BR,
        ["TR", ..] => TR,
        ["PL", ..] => PL,
        _ => EN,
    };
}
