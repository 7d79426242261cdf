namespace Lanterndeep.Game.Global;

/// <summary>
/// One of the player's two volumes. It is counted in whole tenths, so that no rounding error builds up and the number
/// shown never skips or repeats.
/// </summary>
public sealed class VolumeSetting
{
    public const int Full = 10;

    private readonly Func<SaveSpecs, SaveFloatSpec> spec;
    private readonly Action<float> apply;

    private VolumeSetting(Func<SaveSpecs, SaveFloatSpec> spec, Action<float> apply) =>
        (this.spec, this.apply) = (spec, apply);

    public static VolumeSetting Sound { get; } =
        new(specs => specs.settings_soundVolume, volume => SoundManager.Instance.SetSoundVolume(volume));

    public static VolumeSetting Music { get; } =
        new(specs => specs.settings_musicVolume, volume => SoundManager.Instance.SetMusicVolume(volume));

    public int Tenths => MathUtil.RoundToInt(MathUtil.Clamp01(Save.GetFloat(Spec)) * Full);

    private static SaveData Save => StateManager.Instance.GetSaveData();

    private SaveFloatSpec Spec => spec(GlobalHub.Instance.saveSpecs);

    /// <summary>Turns the volume up or down, stores it and lets it be heard.</summary>
    public void Step(int tenths)
    {
        float volume = Math.Clamp(Tenths + tenths, 0, Full) / (float)Full;
        Save.SetFloat(Spec, volume);
        apply(volume);
    }

    /// <summary>The line that a menu shows, such as "Music: 7".</summary>
    public string Describe(Translation name) => $"{name.GetText()}: {Tenths}";
}
