namespace Lanterndeep.Game.Global.Input.Fillers;

/// <summary>Lets the owner of an <see cref="InputListener"/> decide on its tooltip and fill it.</summary>
public interface ITooltipFiller
{
    bool ShouldShowTooltip();

    /// <summary>Called every frame while the tooltip is open.</summary>
    void FillTooltip(TooltipVisual tooltipVisual);
}
