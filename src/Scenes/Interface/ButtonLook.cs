/*
 * Names the sprites for each kind of button. Raised derives all four from one palette name, and
 * the looks built on it then replace single values.
 */
namespace Lanterndeep.Scenes.Interface;

/// <summary>The sprites of a button's four states, and the colour of its words.</summary>
internal sealed record ButtonLook(string Normal, string Hovered, string Held, string Disabled, Color Words)
{
    public static readonly ButtonLook Plain = Raised("plain") with { Normal = "ui/button" };

    public static readonly ButtonLook Gold = Raised("gold") with { Words = Tone.OnGold };

    /// <summary>
    /// Reads Plain, so it must stay below it: static fields are initialised in textual order.
    /// </summary>
    public static readonly ButtonLook Danger = Raised("danger") with { Disabled = Plain.Disabled };

    public static readonly ButtonLook Sunken =
        new("ui/slot", "ui/slot@slot_hover", "ui/slot@slot_held", "ui/slot@slot_disabled", Tone.Cream);

    private static ButtonLook Raised(string palette)
    {
        string normal = $"ui/button@button_{palette}";
        return new ButtonLook(normal, $"{normal}_hover", $"{normal}_held", $"{normal}_disabled", Tone.Cream);
    }
}
