namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Opens the list of recipes.</summary>
public sealed class OpenMaterialSheetButton : HudButton
{
    protected override void Act() => Hub.uiLogic.ShowMaterialSheetPanel();
}
