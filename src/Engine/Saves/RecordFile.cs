namespace Lanterndeep.Engine.Saves;

/// <summary>
/// A save file in the data folder that is always wholly old or wholly new. No operation throws: a failure of the disk
/// is tried three times and logged. A file that cannot be read is moved aside, never overwritten, as is anything but a
/// file that stands in its place.
/// </summary>
/// <param name="name">The file's name.</param>
/// <param name="title">What the log calls it.</param>
/// <param name="searchFailure">The log line for a failure to tell whether it exists.</param>
/// <param name="format">How its records are named.</param>
public sealed class RecordFile<T>(string name, string title, string searchFailure, RecordFormat format)
    where T : class
{
    /// <summary>
    /// Larger than any save by far: the largest that a thorough player's campaign writes is under 0.5 MB. A file past
    /// it is set aside without being read.
    /// </summary>
    public const int LargestFile = 8 << 20;

    /// <summary>How many files set aside under one name are told apart, before the last is written over.</summary>
    private const int MostSetAside = 1000;

    private const int Tries = 3;

    /// <summary>Kept between saves: growing a new one each time would bring on full collections.</summary>
    private readonly MemoryStream buffer = new();

    /// <summary>The file was found unusable and is still in its place.</summary>
    private bool isCondemned;

    private static IFileStore Files => Application.Files;

    private string Temporary => $"{name}.tmp";

    /// <summary>The stored record, or null when there is none or it is damaged.</summary>
    /// <param name="validate">Throws for a record that the game cannot hold.</param>
    public T? Load(Action<T>? validate = null)
    {
        RemoveTemporary();
        for (int i = 0; i < Tries; i++)
        {
            string failure = searchFailure;
            bool isRead = false;
            try
            {
                if (!Files.IsTaken(name))
                {
                    return null;
                }

                if (!Files.Exists(name))
                {
                    Log.Info($"{title} is not a file that can be read, and is set aside");
                    break;
                }

                failure = $"Error loading {title}";
                byte[] bytes = Files.Read(name, LargestFile);
                isRead = true;
                T record = format.Read<T>(bytes);
                validate?.Invoke(record);
                isCondemned = false;
                return record;
            }
            catch (Exception exception)
            {
                Report(failure, exception);

                // Reading again can mend a failure of the disk, never damage in what was read.
                if (isRead || exception is InvalidDataException)
                {
                    break;
                }
            }
        }

        SetAside();
        return null;
    }

    /// <summary>Writes the record, unless it does not pass the check that a load would make of it.</summary>
    /// <param name="validate">Throws for a record that the game cannot hold.</param>
    public bool Save(T record, Action<T>? validate = null)
    {
        try
        {
            validate?.Invoke(record);
        }
        catch (Exception exception)
        {
            Report($"Error saving {title}", exception);
            return false;
        }

        bool saved = Try("saving", () =>
        {
            MoveCondemnedFile();
            Files.Write(Temporary, format.Write(record, buffer));
            Files.Move(Temporary, name);
        });
        if (!saved)
        {
            // A torn file left behind would keep a full disk full.
            RemoveTemporary();
        }

        return saved;
    }

    public void Delete() => Try("deleting", () =>
    {
        MoveCondemnedFile();
        if (Files.Exists(name))
        {
            Files.Delete(name);
        }
    });

    /// <summary>
    /// Renames the file to end in ".bad", or ".1.bad" and on where that is taken, where its owner can still rescue it.
    /// </summary>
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

    private string FreeNameAside()
    {
        for (int number = 0; number < MostSetAside; number++)
        {
            string aside = number == 0 ? $"{name}.bad" : $"{name}.{number}.bad";
            if (!Files.IsTaken(aside))
            {
                return aside;
            }
        }

        return $"{name}.{MostSetAside - 1}.bad";
    }

    private void MoveCondemnedFile()
    {
        if (isCondemned && Files.IsTaken(name))
        {
            Files.Move(name, FreeNameAside());
        }

        isCondemned = false;
    }

    /// <summary>Removes what a save that failed, or a run that was cut short, left behind. Never throws.</summary>
    private void RemoveTemporary()
    {
        try
        {
            if (Files.IsTaken(Temporary))
            {
                Files.Delete(Temporary);
            }
        }
        catch (Exception exception)
        {
            Log.Info($"The temporary file of {title} cannot be removed: {exception.Message}");
        }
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
