/*
 * Covers the choice of a language, from a locale or from saved state, and the import of the CSV
 * sheet with the texts. Import fills the content of the running game, so a Workbench or a
 * Simulator has to exist first. A label made from a key then follows the current language.
 */
namespace Lanterndeep.Game.Tests.Global;

public sealed class TranslationTests
{
    private const string Header = "ID,EN,ES,DE,FR,RU,JP,ZH_CN,ZH_TW,KR,PT_BR,TR,PL";
    private const string NoTranslations = ",,,,,,,,,,,";

    /// <summary>
    /// Script or region decides for Chinese, and Hans wins over HK; a bare zh has neither and ends
    /// in English, as an unknown language does.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", "PT_BR")]
    [InlineData("ja", "JP")]
    [InlineData("zh-Hans-HK", "ZH_CN")]
    [InlineData("zh_TW.UTF-8", "ZH_TW")]
    [InlineData("zh", "EN")]
    [InlineData("uk", "EN")]
    [InlineData("", "EN")]
    public void The_system_chooses_the_language(string locale, string code) =>
        Assert.Equal(code, TranslationLanguage.FromLocale(locale));

    [Fact]
    public void The_first_language_is_kept_and_a_change_reaches_the_labels()
    {
        var disk = new MemoryFileStore();
        using (new Workbench(new SimulatedMachine { Files = disk, SystemLanguage = "de" }))
        {
            StateManager.Instance.GetTranslationLanguage();
        }

        using var bench = new Workbench(new SimulatedMachine { Files = disk, SystemLanguage = "ru" });
        // Spaces around the quoted cell are dropped, doubled quotes become one, the break inside
        // becomes a plain line feed and the blank last row is skipped.
        Import($"{Header}\r\ntrial, \"Say \"\"hi\"\",\r\nplease\" ,,Hallo,,,,,,,,,Cześć\r\n\r\n");
        Label label = bench.Services.wrapperRect.AddChild(Theme.Body("trial"));
        Assert.Equal("Hallo", label.Text);

        // An empty cell stays empty; an unknown code speaks English.
        const string English = "Say \"hi\",\nplease";
        foreach ((string code, string text) in ((string, string)[])[("FR", ""), ("PL", "Cześć"), ("XX", English)])
        {
            StateManager.Instance.ChangeLanguage(code);
            Assert.Equal(text, label.Text);
        }

        // The unknown code XX is still chosen here, and rotating from it lands on EN.
        StateManager.Instance.RotateLanguage();
        Assert.Equal("EN", StateManager.Instance.GetTranslationLanguage());
    }

    [Theory]
    [InlineData("ID,EN,ES,DE,FR,RU,JP,ZH_CN,ZH_TW,KR,PT_BR,TR\n", 1)]
    [InlineData($"{Header}\na,only English", 2)]
    [InlineData($"{Header}\na,\"two\nlines\"{NoTranslations}\nb,one, two{NoTranslations}", 4)]
    [InlineData($"{Header}\na,one{NoTranslations}\na,again{NoTranslations}", 3)]
    [InlineData($"{Header}\na,\"open\nb,two", 2)]
    public void A_faulty_sheet_is_refused_with_its_line(string sheet, int line)
    {
        using var game = new Simulator();
        Assert.StartsWith($"trial.csv:{line}:", Assert.Throws<ContentException>(() => Import(sheet)).Message);
    }

    private static void Import(string sheet) => TranslationFiller.Fill(Runtime.Current.Content, "trial.csv", sheet);
}
