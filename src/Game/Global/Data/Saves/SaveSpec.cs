namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>One entry of the common save: its id is the key in the file.</summary>
public abstract class SaveSpec : BaseSpec
{
    public abstract string GetDefaultValueString();
}

/// <summary>An entry of the common save that knows its type, its default and its text form.</summary>
public abstract class SaveSpec<T>(T defaultValue) : SaveSpec
{
    public T defaultValue = defaultValue;

    public T DefaultValue => defaultValue;

    public sealed override string GetDefaultValueString() => Format(defaultValue);

    public abstract string Format(T value);

    /// <summary>Text that is not a value of this type reads as the default.</summary>
    public abstract T Parse(string text);
}
