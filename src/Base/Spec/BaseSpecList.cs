using System.Reflection;

namespace Lanterndeep.Base.Spec;

/// <summary>A catalogue that names each of its specs as a field, and also lists them and finds them by id.</summary>
public abstract class BaseSpecList<T> : Asset
    where T : BaseSpec
{
    private List<T> list = [];
    private Dictionary<string, T> foundList = [];

    /// <summary>Gathers the fields that hold exactly a <typeparamref name="T"/>, in the order of declaration.</summary>
    public virtual void FillList()
    {
        list =
        [
            .. GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .OrderBy(field => field.MetadataToken)
                .Select(field => field.GetValue(this))
                .OfType<T>()
                .Where(spec => spec.GetType() == typeof(T)),
        ];
        foundList = list.ToDictionary(spec => spec.id);
    }

    /// <summary>The live list, which callers never change.</summary>
    public virtual List<T> GetList()
    {
        if (list.Count == 0)
        {
            FillList();
        }

        return list;
    }

    public virtual T? Get(string? id)
    {
        List<T> entries = GetList();
        if (id == null)
        {
            return null;
        }

        if (foundList.TryGetValue(id, out T? spec))
        {
            return spec;
        }

        // A spec may have been given another id since the catalogue was gathered.
        foreach (T entry in entries)
        {
            if (entry.id == id)
            {
                return foundList[id] = entry;
            }
        }

        return null;
    }
}
