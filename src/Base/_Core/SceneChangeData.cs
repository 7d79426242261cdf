namespace Lanterndeep.Base._Core;

/// <summary>One scene change and its waits, in seconds.</summary>
/// <param name="sceneName">The scene to load.</param>
/// <param name="removeCurrentScene">The new scene replaces the loaded ones instead of joining them.</param>
/// <param name="waitToLoad">The wait before loading begins.</param>
/// <param name="minLoadTime">The least time that loading takes.</param>
/// <param name="waitAfterLoaded">The least wait between the end of loading and the new scene.</param>
/// <param name="useScaledTime">The waits count game time.</param>
/// <param name="removeWithTransition">The leaving scene plays its out transitions first.</param>
/// <param name="onLoadFunction">Called when loading ends, before those transitions.</param>
public sealed record SceneChangeData(
    string sceneName,
    bool removeCurrentScene = true,
    float waitToLoad = 0,
    float minLoadTime = 0,
    float waitAfterLoaded = 0,
    bool useScaledTime = false,
    bool removeWithTransition = false,
    Action? onLoadFunction = null);
