/*
 * Reads and writes the match file with .NET's BinaryFormatter and a second set of classes, which
 * gives tests a measure that does not depend on the game's own reader and writer. The formatter
 * stores the names of types and fields, so every name here is part of the format and has to stay
 * exactly as it is spelt. Read and Write both pass a Renamer, which exchanges the names of these
 * nested classes for those in the file and back again.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Lanterndeep.Game.Tests.Match;

// The fields are filled by the serialiser.
#nullable disable

/// <summary>The file's format, written down apart from the game's own records, for the standard serialiser.</summary>
public static class PlainRecords
{
    /// <summary>
    /// BindToType finds this text by a plain Replace, so it must match the library name in the file
    /// to the letter.
    /// </summary>
    private const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// The full name of a nested type joins the outer and inner names with a plus sign, so
    /// replacing this prefix turns PlainRecords+MatchData_Cave, with its namespace, into
    /// Game.MatchData_Cave.
    /// </summary>
    private static readonly string Prefix = $"{typeof(PlainRecords).FullName}+";
    private static readonly string Assembly = typeof(PlainRecords).Assembly.FullName;

    /// <summary>
    /// Enums are stored as numbers, here 0, 1 and 2, so a member put in front or between would
    /// change the meaning of existing files.
    /// </summary>
    public enum CaveStatus { LOCKED, UNLOCKED, EXPLORED }

    /// <summary>
    /// A type of its own despite the same members as CaveStatus, because the file names the type of
    /// an enum as well.
    /// </summary>
    public enum ExpeditionStatus { LOCKED, UNLOCKED, EXPLORED }

    public enum RegionDifficulty { EASY, NORMAL, HARD }

    /// <summary>
    /// The cast throws if the outermost object in the bytes is anything other than a level.
    /// </summary>
    public static MatchData_Level Read(byte[] bytes) =>
        (MatchData_Level)new BinaryFormatter { Binder = new Renamer() }.Deserialize(new MemoryStream(bytes));

    public static byte[] Write(MatchData_Level level)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new Renamer() }.Serialize(stream, level);
        return stream.ToArray();
    }

    [Serializable]
    public sealed class MatchData_Level
    {
        public string version;
        public List<MatchData_Cave> caves;
        public List<MatchData_Expedition> expeditions;
        public MatchData_Values values;
    }

    [Serializable]
    public sealed class MatchData_Values
    {
        public string regionSpecId;
        public RegionDifficulty difficulty;
        public float gameTime, tremorTime, calmTime;
        public bool allowTremors, allowHeists, allowSiegers, allowFires, showExpeditionButton, showNewWorkerButton;
        public int workerCount;
        public Dictionary<string, int> resources;
        public List<string> hudResources;
        public Dictionary<string, int> upgradesUnlocked;
        public List<string> notificationsCompleted;

        /// <summary>
        /// A file without this field can still be read and leaves it null. Without the attribute
        /// the formatter would throw on such a file.
        /// </summary>
        [OptionalField]
        public string pinnedUpgradeId;

        [OptionalField]
        public int pinnedUpgradeLevel;
    }

    [Serializable]
    public sealed class MatchData_Cave
    {
        public string id;
        public CaveStatus status;
        public bool caveEntered, hasBuilt, hasBeaconFilled, hasDoorOpenend, addedWorkers;
        public float discoveredTime, nextHeistTime, nextSiegeTime, nextLavaTime, nextMiniHeistTime, nextMiniSiegeTime;
        public List<MatchData_Forge> forges;
        public List<MatchData_Reactor> reactors;
        public List<MatchData_Turret> turrets;
        public List<MatchData_Tile> tiles;
    }

    [Serializable]
    public sealed class MatchData_Expedition
    {
        public string id;
        public ExpeditionStatus status;
        public bool shortCompleted, mediumCompleted, longCompleted;
    }

    [Serializable]
    public sealed class MatchData_Tile
    {
        public MatchData_ResourceContainer container;
        public int posX, posY;
        public string areaTaskId;
        public bool isWall, isDebris, hasEgg, buildWall, demolishWall, isUnconstructable;

        /// <summary>
        /// Stays 0 when the file has no such field.
        /// </summary>
        [OptionalField]
        public float areaBoostedTime;
    }

    /// <summary>
    /// Forges, reactors and turrets derive from this class and are stored with its fields beside
    /// their own, so a field added here changes all three. The Serializable attribute is not
    /// inherited, which is why each of them repeats it.
    /// </summary>
    [Serializable]
    public class MatchData_Structure
    {
        public string id;
        public bool built;
        public int level;
        public bool friendly;
        public string structureSpecId;
        public List<MatchData_ResourceContainerGroup> inputs, outputs;
        public MatchData_RunePack runePack;

        [OptionalField]
        public float boostedTime;
    }

    [Serializable]
    public sealed class MatchData_Forge : MatchData_Structure
    {
        public string forgeMarkerId, forgeSpecId;
        public bool producing;
        public float producingTime;
        public string holdingResourceSpecId;
    }

    [Serializable]
    public sealed class MatchData_Reactor : MatchData_Structure
    {
        public string reactorSpecId;
        public float health;
        public bool consuming;
        public float consumeTime, rechargeTime;
    }

    [Serializable]
    public sealed class MatchData_Turret : MatchData_Structure
    {
        public string turretSpecId;
        public float ammoReloadTime, cooldown;
        public int ammoCount;
        public float overchargeTime, overchargeCooldown;
    }

    [Serializable]
    public sealed class MatchData_ResourceContainerGroup
    {
        public string resourceSpecId;
        public List<MatchData_ResourceContainer> containers;
    }

    [Serializable]
    public sealed class MatchData_ResourceContainer
    {
        public string resourceSpecId;
        public int quantity;
    }

    [Serializable]
    public sealed class MatchData_RunePack
    {
        public List<string> runeSpecIds;
    }

    /// <summary>Lets these classes pass as the namespace "Game" of the library "Game".</summary>
    private sealed class Renamer : SerializationBinder
    {
        public override void BindToName(Type serializedType, out string assemblyName, out string typeName)
        {
            // Contains is needed instead of StartsWith, because the full name of a list of caves
            // begins with the name of the list type and has ours inside its brackets.
            bool isOurs = serializedType.FullName.Contains(Prefix);
            // Decided apart from the type name: a list of caves comes from a system library, yet
            // its type name needs changing. Null leaves the formatter's own choice in place.
            assemblyName = serializedType.Assembly.FullName == Assembly ? Library : null;
            // The second Replace is for generic types, whose full name also spells out the
            // assembly of their type arguments.
            typeName = isOurs ? serializedType.FullName.Replace(Prefix, "Game.").Replace(Assembly, Library) : null;
        }

        /// <summary>
        /// The order of the two replacements matters. Library has a comma after Game and so escapes
        /// the first one, while the name of this assembly, once put in, could itself contain the
        /// text that the first one looks for.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) =>
            Type.GetType($"{typeName}, {assemblyName}".Replace("Game.", Prefix).Replace(Library, Assembly));
    }
}
