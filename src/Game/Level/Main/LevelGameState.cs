namespace Lanterndeep.Game.Level.Main;

/// <summary>The changing state of a level that belongs to no single cave, worker or unit.</summary>
public sealed class LevelGameState
{
    /// <summary>Off before the opening sequence ends and after the win; clocks and autosave stand meanwhile.</summary>
    public bool gameStarted;
    public float gameTime;
    public float tremorTime;
    public float calmTime;

    /// <summary>The speed to which the game returns from speed 0.</summary>
    public float lastSpeedFactor = 1;
    public float speedFactor = 1;
    public float battleSpeedFactor = 1;
    public bool battlePaused;
    public float duelSpeedFactor = 1;
    public bool duelPaused;

    /// <summary>Real seconds since the last autosave.</summary>
    public float saveTime;

    /// <summary>Asks for a save at the end of the frame.</summary>
    public bool saveGame;

    /// <summary>An expedition has some of the colony's stock, which a save made now would lose.</summary>
    public bool savesHeld;

    public bool allowTremors;
    public bool allowHeists;
    public bool allowSiegers;
    public bool allowFires;
    public bool showExpeditionButton;
    public bool showNewWorkerButton;

    /// <summary>The colony's inventory, items included.</summary>
    public ResourceSet resourceSet = new();
    public List<ResourceSpec> hudResources = [];
    public Dictionary<UpgradeSpec, int> upgradesUnlocked = [];
    public List<NotificationSpec> notificationsCompleted = [];

    public void CompleteNotification(NotificationSpec? notification)
    {
        if (notification != null)
        {
            notificationsCompleted.AddSingle(notification);
        }
    }

    /// <summary>No objective at all counts as completed, so that an optional requirement needs no test.</summary>
    public bool IsNotificationCompleted(NotificationSpec? notification) =>
        notification == null || notificationsCompleted.Contains(notification);
}
