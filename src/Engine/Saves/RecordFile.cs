namespace Lanterndeep.Engine.Saves;

/// <summary>
/// A save file in the data folder that is always wholly old or wholly new. No operation throws: each is tried three
/// times and logs its failures. A file that cannot be read is moved aside, never overwritten.
/// </summary>
/// <param name="name">The file's name.</param>
/// <param name="title">What the log calls it.</param>
/// <param name="searchFailure">The log line for a failure to tell whether it exists.</param>
/// <param name="format">How its records are named.</param>
public sealed class RecordFile<T>(string name, string title, string searchFailure, RecordFormat format)
    where T : class
{
    private const int Tries = 3;

    /// <summary>Kept between saves: growing a new one each time would bring on full collections.</summary>
    private readonly MemoryStream buffer = new();

    /// <summary>The file was found unusable and is still in its place.</summary>
    private bool isCondemned;

    private static IFileStore Files => Application.Files;

    /// <summary>The stored record, or null when there is none or it is damaged.</summary>
    /// <param name="validate">Throws for a record that the game cannot hold.</param>
    public T? Load(Action<T>? validate = null)
    {
        for (int i = 0; i < Tries; i++)
        {
            string failure = searchFailure;
            try
            {
                if (!Files.Exists(name))
                {
                    return null;
                }

                failure = $"Error loading {title}";
                T record = format.Read<T>(Files.Read(name));
                validate?.Invoke(record);
                isCondemned = false;
                return record;
            }
            catch (Exception exception)
            {
                Report(failure, exception);
            }
        }

        SetAside();
        return null;
    }

    public bool Save(T record) => Try("saving", () =>
    {
        string temporary = $"{name}.tmp";
        MoveCondemnedFile();
        Files.Write(temporary, format.Write(record, buffer));
        Files.Move(temporary, name);
    });

    public void Delete() => Try("deleting", () =>
    {
        MoveCondemnedFile();
        if (Files.Exists(name))
        {
            Files.Delete(name);
        }
    });

    /// <summary>Renames the file to end in ".bad", where its owner can still rescue it.</summary>
    public void SetAside()
    {
        isCondemned = true;
        Try("setting aside", MoveCondemnedFile);
    }

    private static void Report(string failure, Exception exception)
    {
        Log.Info(failure);
        Log.Info(exception.Message);
        Log.Info(exception.StackTrace);
    }

    private void MoveCondemnedFile()
    {
        if (isCondemned && Files.Exists(name))
        {
            Files.Move(name, $"{name}.bad");
        }

        isCondemned = false;
    }

    private bool Try(string doing, Action operation)
    {
        for (int i = 0; i < Tries; i++)
        {
            try
            {
                operation();
                return true;
            }
            catch (Exception exception)
            {
                Report($"Error {doing} {title}", exception);
            }
        }

        return false;
    }
}
