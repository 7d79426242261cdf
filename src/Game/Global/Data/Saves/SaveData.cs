namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>The common save: settings and lifetime progress, as texts by key. Unknown keys are kept.</summary>
public sealed class SaveData
{
    public const string FileName = "Common.dat";

    private readonly RecordFile<Dictionary<string, string>> file =
        new(FileName, "Common Data", "Cannot search for Common Data file", new RecordFormat("Game"));

    private Dictionary<string, string> data = [];

    public SaveData() => LoadFromDisk();

    /// <summary>Something has changed that is not on the disk yet.</summary>
    public bool markForSave { get; private set; }

    public bool Contains(string id) => data.GetValueOrDefault(id) != null;

    public string Set(string id, string text)
    {
        markForSave |= data.GetValueOrDefault(id) != text;
        return data[id] = text;
    }

    /// <summary>The stored text. A key that is absent is stored with the default.</summary>
    public string Get(string id, string defaultText) => data.GetValueOrDefault(id) ?? Set(id, defaultText);

    public bool GetBool(SaveBoolSpec spec) => Read(spec);

    public int GetInt(SaveIntSpec spec) => Read(spec);

    public float GetFloat(SaveFloatSpec spec) => Read(spec);

    public string GetString(SaveStringSpec spec) => Read(spec);

    public bool SetBool(SaveBoolSpec spec, bool value) => Write(spec, value);

    public int SetInt(SaveIntSpec spec, int value) => Write(spec, value);

    public float SetFloat(SaveFloatSpec spec, float value) => Write(spec, value);

    public string SetString(SaveStringSpec spec, string value) => Write(spec, value);

    /// <summary>Writes the file if anything changed. After a failure the next call tries again.</summary>
    public void SaveToDisk() => markForSave = markForSave && !file.Save(data);

    public void LoadFromDisk() => data = file.Load() ?? [];

    private T Read<T>(SaveSpec<T> spec) =>
        data.GetValueOrDefault(spec.id) is { } text ? spec.Parse(text) : Write(spec, spec.defaultValue);

    private T Write<T>(SaveSpec<T> spec, T value)
    {
        Set(spec.id, spec.Format(value));
        return value;
    }
}
