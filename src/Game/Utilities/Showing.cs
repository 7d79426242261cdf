namespace Lanterndeep.Game.Utilities;

/// <summary>The two ways in which menus and panels show and hide things.</summary>
public static class Showing
{
    /// <summary>For a page: it eases in unless it is still there, and leaves without its wait.</summary>
    public static void ShowPage(this Node page, bool show) =>
        _ = show ? page.TransitionIn(forceTransition: false) : page.TransitionOut(skipWait: true);

    /// <summary>For a highlight that is told in every frame whether it is wanted.</summary>
    public static void KeepShown(this Node highlight, bool wanted)
    {
        bool shown = highlight.ActiveSelf && !highlight.IsOnTransitionOut();
        if (wanted != shown)
        {
            _ = wanted ? highlight.TransitionIn() : highlight.TransitionOut();
        }
    }
}
