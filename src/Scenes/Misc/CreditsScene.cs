namespace Lanterndeep.Scenes.Misc;

/// <summary>The credits, rolling up through the cavern.</summary>
public static class CreditsScene
{
    private const float RollWidth = 640;

    private static readonly string[] Sections = ["game", "cast", "fonts", "tools", "thanks"];

    public static void Build(Node root)
    {
        GlobalHub hub = Cavern.Build(root);
        root.AddChild("Embers").Add(new ParticleSystem("logo_embers") { Area = new(22, 12), SortingOrder = 1 });
        hub.wrapperRect.AddChild(Make<CreditsLogic>(credits =>
        {
            credits.speed = 48;
            credits.music = Assets.Get<ConfigMainMenu>().audio_music;
            credits.creditsPanel = Roll(out credits.endPanelTransform).Node;

            // With a gamepad the main button hurries the roll, so the focus must not rest here.
            InputListener back = Button("credits_back", credits.Exit).Reporting().Shortcut(Pad.button_start);
            back.hasGamepadNavigation = false;
            return Layer(credits.creditsPanel, back.Pin(Spot.BottomRight, 28, 24)).Clipped();
        }));
    }

    private static ColumnLayout Roll(out UiRect end)
    {
        // A screen's height of nothing lets the last line leave before the scene does.
        end = Box(0, 0).Pin(Spot.Bottom, 0, -UiCanvas.ReferenceSize.Y);
        return Column([Cavern.Logo(RollWidth), .. Sections.Select(Section), Icon("brand/lantern", 120), end])
            .Gap(64).Centered().Width(RollWidth).Pin(Spot.Top, 0, 130).With(Cavern.Fade<BaseTransitionUI>());
    }

    private static ColumnLayout Section(string name) => Column(
        Title($"credits_{name}_title").TextSize(26).Outlined(),
        Divider().Width(260).AlignSelf(Align.Center),
        Body($"credits_{name}").TextSize(20).Centered().Outlined()).Width(RollWidth);
}
